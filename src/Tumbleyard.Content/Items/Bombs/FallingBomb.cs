using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>What the bombs that burst on the ground have in common.</summary>
internal static class FallingBomb
{
    /// <summary>
    /// A picture that falls through everything. The object is at its nose, and is just under the ground line when it bursts:
    /// so its rays start outside every limb, and throw upward.
    /// </summary>
    public static void AddFallingShell(this SceneObject bomb, string art, float gravityScale)
    {
        var sprite = Art.Sprite(art);
        bomb.Layer = Layers.Item;
        bomb.AddBody(mass: 20).GravityScale = gravityScale;
        bomb.AddCircle(radius: 0.4f, offset: new(0, 0.5f), isTrigger: true);
        bomb.AddChild("shell", new(0, (sprite.Size.Y / 2) - 0.2f), shell => shell.AddSprite(sprite, Depth.Item));
        bomb.AddSmokeTrail(new(0, sprite.Size.Y), size: sprite.Size.X * 0.4f);
    }

    /// <summary>An explosion that sits on the ground instead of in it, and scorches it.</summary>
    public static Template OnTheGround(this Template explosion, float scorchWidth) => new(explosion.Name, blast =>
    {
        blast.AddChild(explosion, new(0, 2.4f));
        blast.AddChild("scorch", scorch => scorch.Add(new PinnedHeight(-0.3f))).AddParticles(Fx.Single with
        {
            Sprites = Fx.Pictures("scorch"),
            Order = Depth.Shadow,
            Size = scorchWidth,
            Aspect = new(1, 10 / scorchWidth),
            Lifetime = 2.9f,
            AlphaOverLife = Fx.FadeLate,
        });
    });
}

using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>What the bombs that burst on the ground have in common.</summary>
internal static class FallingBomb
{
    // The object hangs this far below the bomb's nose, and so is in the ground when the bomb bursts. From there its rays start
    // outside every limb, reach past the feet, and throw upward.
    private const float Sink = 2.6f;

    /// <summary>A picture that falls through everything, with a trigger at its nose.</summary>
    public static void AddFallingShell(this SceneObject bomb, string art, float gravityScale)
    {
        var sprite = Art.Sprite(art);
        bomb.Layer = Layers.Item;
        bomb.AddBody(mass: 20).GravityScale = gravityScale;
        bomb.AddCircle(radius: 0.4f, offset: new(0, Sink + 0.5f), isTrigger: true);
        bomb.AddChild("shell", new(0, Sink + (sprite.Size.Y / 2)), shell => shell.AddSprite(sprite, Depth.Item));
        bomb.AddSmokeTrail(new(0, Sink + sprite.Size.Y), size: sprite.Size.X * 0.4f);
    }

    /// <summary>An explosion that sits on the ground instead of in it, and scorches it.</summary>
    public static Template OnTheGround(this Template explosion, float scorchWidth) => new(explosion.Name, blast =>
    {
        blast.AddChild(explosion, new(0, Sink + 2.4f));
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

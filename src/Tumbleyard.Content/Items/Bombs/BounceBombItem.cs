using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>A rubber ball that swells at each bounce until it bursts.</summary>
public static class BounceBombItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "BounceBomb", "Bouncer", "icons/bounce-bomb", new("Bounce Bomb", Build));

    private const float Radius = 0.75f;

    private static readonly Color[] Colours = [Hues.Yellow, Hues.Lime, Hues.Blue, Hues.Violet, Hues.Orange, Hues.Teal];

    private static readonly Template Burst = OneShot.Of(
        "Bounce Burst",
        [
            .. Explosions.Energy(Hues.Pink, size: 11),
            Fx.Debris.Scaled(1.5f) with { Sprites = Fx.Pictures("star"), Burst = 22, Colors = Colours },
        ]);

    private static void Build(SceneObject ball)
    {
        // Drawn for its largest size, and shrunk to its first.
        var sheet = Art.Sheet("bombs/bounce-bomb");
        var picture = ball.AddChild("picture");
        picture.LocalScale = new Vector2(2.1f * Radius) / sheet.Sprite.Size;
        var skin = picture.AddSprite(sheet.Part("skin").Sprite, Depth.Item);
        skin.Color = Hues.Pink;
        picture.AddSprite(sheet.Part("face").Sprite, Depth.Item);

        ball.Layer = Layers.Item;
        ball.Add(new Body { Mass = 30, GravityScale = 3, AngularVelocity = 60 });
        ball.AddCircle(Radius).Bounciness = 0.92f;
        ball.AddParticles(Fx.Twinkles.Scaled(0.4f).Steady(rate: 22) with { Radius = Radius, Colors = Colours });
        ball.Add(new LightingBall
        {
            explosiveRadius = 13,
            explosiveForce = 20_000,
            explosiveDamage = 240,
            explosiveStrength = 2,
            numberOfRays = 48,
            damageLayer = Layers.Blast,
            explosionPrefab = Burst.WithConcussion(radius: 12, speed: 11),
            exloisiveSoundEffect = Sounds.BlastLarge,
            r = skin,
            rColor = Colours,
            ltb = BombSounds.Boing,
        });

        // Among the limbs of a monster it would use up all its bounces at once.
        ball.Add(new LeapsClear(Radius));
        ball.Add(new Homesick());

        // A ball that has come to rest makes no new contacts, and would lie there for good.
        ball.Add(new Restless(hopSpeed: 16));
    }
}

using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A sour cloud whose drops eat holes in the monsters beneath it.</summary>
public static class AcidRainItem
{
    private const float Width = 11;

    private static readonly Color Acid = Color.Hex(0xB6FF3C);

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "AcidRain", "Acid Rain", "icons/acid-rain", new Template("Acid Rain", Build));

    private const float SizzleSeconds = 1.4f;

    /// <summary>
    /// Clings to the limb where a drop lands. The holes are a few pixels wide, so it is this that tells the player
    /// the acid is at work: a green flare, froth on the spot, fumes rising and drips running off.
    /// </summary>
    private static readonly Template Sizzle = OneShot.Of(
        "Acid Sizzle",
        Fx.Glow with { Size = 1.8f, Lifetime = 0.5f, Colors = [Acid with { A = 0.7f }] },
        Fx.Smoke with { Burst = 3, Direction = 90, Spread = 70, Colors = [Acid, Hues.Lime] },
        Fx.Smoke.Steady(rate: 8) with
        {
            Loops = false,
            Duration = SizzleSeconds,
            Direction = 90,
            Spread = 40,
            Speed = (0.5f, 2),
            Size = (0.6f, 1),
            Gravity = -4,
            Colors = [Acid, Hues.Lime, Fumes],
            AlphaOverLife = new((0, 0.9f), (1, 0)),
        },
        new ParticleSettings
        {
            Sprites = Fx.Pictures("bubble"),
            Order = Depth.Effect + 2,
            IsLocal = true,
            Burst = 3,
            Rate = 8,
            Duration = SizzleSeconds,
            Area = new(0.35f, 0.35f),
            Lifetime = (0.25f, 0.5f),
            Size = (0.25f, 0.5f),
            Colors = [Acid, Hues.Lime, Fumes],
            SizeOverLife = Fx.Puff,
        },
        Fx.Droplets.Scaled(0.8f).Steady(rate: 5) with
        {
            Loops = false,
            Burst = 4,
            Duration = SizzleSeconds,
            Direction = -90,
            Spread = 40,
            Speed = (0.5f, 3),
            Gravity = 14,
            Colors = [Acid],
        });

    private static readonly Color Fumes = Color.Hex(0xE4FFB8);

    private static void Build(SceneObject rain)
    {
        // The ground only stops the drops: if it reported them, it would use up the rain's one hit a second.
        var drops = rain.AddParticles(new ParticleSettings
        {
            Sprites = Art.Sprites("disasters", "acid-drop"),
            Order = Depth.Item - 1,
            Delay = 0.3f,
            Loops = true,
            Rate = 42,
            Offset = new(0, -5),
            Area = new(Width, 0.5f),
            Direction = -90,
            Spread = 0,
            Speed = (12, 17),
            Gravity = 14,
            Lifetime = 2,
            Size = (0.45f, 0.8f),
            Floor = 0,
            ReportsHitsOn = Layers.Damageable | Layers.Default,
            CollidesWith = Layers.Civilian,
        });
        // One hit a second at most, so each must eat a limb's worth: a forearm goes in two, a head in four.
        rain.Add(new Axit { damage = 150, timeToDisapear = 1.2f, autoDestroyWhenDisapeared = true });
        rain.Add(new Fizz(Sizzle));
        rain.Add(new Hum(DisasterSounds.AcidRain, () => drops.Color.A));
        rain.Add(new SoundCue(DisasterSounds.Thunder));

        rain.AddChild("cloud", new Vector2(0, -3.6f), cloud =>
        {
            cloud.LocalScale = new Vector2(1.2f);
            cloud.AddSprite(Art.Sprite("disasters/acid-cloud"), Depth.Item);
            cloud.Add(new PopIn(0.45f));
            cloud.Add(new Wobble(period: 2) { Travel = new(0.3f, 0.2f), Tilt = 1.5f });
        });

        var puddle = new ParticleSettings
        {
            Order = Depth.Effect,
            Delay = 1,
            Loops = true,
            Area = new(Width, 0.3f),
            Colors = [Acid],
        };
        rain.AddEffect(
            "puddle", new Vector2(0, -20),
            puddle with
            {
                Sprites = Fx.Pictures("disc"),
                Order = Depth.Shadow,
                Rate = 9,
                Lifetime = (1, 1.8f),
                Size = (2, 3.6f),
                Aspect = new(1, 0.2f),
                Colors = [Acid, Hues.Lime],
                SizeOverLife = Fx.Puff,
            },
            Fx.Droplets.Scaled(0.7f).Steady(rate: 40) with
            {
                Delay = 1,
                Area = puddle.Area,
                Spread = 80,
                Colors = [Acid],
            },
            puddle with
            {
                Sprites = Fx.Pictures("bubble"),
                Rate = 7,
                Speed = 0.4f,
                Gravity = -3,
                Size = (0.4f, 0.9f),
                SizeOverLife = Fx.Puff,
            });
    }
}

using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Effects;

/// <summary>The explosions. Each is over within the three seconds that a blast gives it, and removes itself.</summary>
public static class Explosions
{
    /// <summary>A bullet's strike.</summary>
    public static readonly Template Tiny = OneShot.Of(
        "Tiny Explosion",
        Fx.Starburst with { Lifetime = 0.18f },
        Fx.Flash,
        Fx.Sparks with { Burst = 6 },
        Fx.Smoke.Scaled(0.7f) with { Burst = 2 });

    /// <summary>For a blast radius of about 3.</summary>
    public static readonly Template Small = OneShot.Of("Small Explosion", Fiery(3.4f));

    /// <summary>For a blast radius of about 5.</summary>
    public static readonly Template Medium = OneShot.Of("Medium Explosion", Fiery(5.5f));

    /// <summary>For a blast radius of about 8.</summary>
    public static readonly Template Large = OneShot.Of("Large Explosion", Fiery(8));

    /// <summary>A white-out and a mushroom cloud, for a blast on the ground.</summary>
    public static readonly Template Huge = OneShot.Of("Huge Explosion", [.. Fiery(15), .. Mushroom()]);

    /// <summary>The same explosion, which also shakes the view and lifts the monsters around it off their feet.</summary>
    public static Template WithConcussion(this Template explosion, float radius, float speed) => new(explosion.Name, blast =>
    {
        blast.AddChild(explosion);
        blast.Add(new Concussion(radius, speed));
    });

    /// <summary>The layers of an explosion whose fireball is <paramref name="size"/> across.</summary>
    public static ParticleSettings[] Fiery(float size)
    {
        // Bigger things look bigger when they take longer, and when their bits do not grow in proportion.
        var pace = 0.55f + (size * 0.055f);
        var bits = MathF.Sqrt(size) * 0.62f;
        return
        [
            Fx.Single with
            {
                Sprites = Fx.Pictures("fireball"), Order = Depth.Effect + 3, Lifetime = 0.45f * pace, Size = size * 1.1f,
                Rotation = (-25, 25), Spin = (-30, 30),
                SizeOverLife = new((0, 0.3f), (0.15f, 0.95f), (0.3f, 1.05f), (0.65f, 1), (1, 0)),
            },
            Fx.Glow.Scaled(size * 1.1f) with { Lifetime = 0.7f * pace },
            Fx.Flash.Scaled(size * 0.7f) with { Lifetime = 0.11f },
            Fx.Ring.Scaled(size) with { Lifetime = 0.4f * pace },
            Fx.FirePuffs.Scaled(size * 0.46f) with
            {
                Burst = 4 + (int)(size * 0.7f), Direction = 90, Spread = 260, Speed = (size * 1.4f, size * 2.6f), Drag = 4.5f,
                Lifetime = (0.6f * pace, 0.95f * pace),
            },
            Fx.Starburst.Scaled(size) with { Lifetime = 0.3f * pace },
            Fx.Smoke.Scaled(size * 0.48f) with
            {
                Delay = 0.12f, Burst = 4 + (int)size, Direction = 90, Spread = 230, Speed = (size * 0.6f, size * 1.9f), Drag = 3,
                Lifetime = (0.9f * pace, 1.6f * pace), ColorOverLife = [Hues.Red, Hues.Soot, Hues.Smoke, Hues.Smoke, Hues.Dust],
            },
            Fx.Sparks.Scaled(bits * 1.4f) with { Burst = (int)(size * 3), Lifetime = (0.4f * pace, 0.9f * pace) },
            Fx.Debris.Scaled(bits * 0.8f) with { Burst = (int)size },
        ];
    }

    /// <summary>The layers of a smokeless burst of light in one colour.</summary>
    public static ParticleSettings[] Energy(Color color, float size)
    {
        var bits = MathF.Sqrt(size) * 0.8f;
        return
        [
            Fx.Glow.Scaled(size) with { Colors = [color with { A = 0.7f }] },
            Fx.Starburst.Scaled(size * 0.8f) with { Sprites = Fx.Pictures("burst"), Colors = [color], Lifetime = 0.34f },
            Fx.Starburst.Scaled(size * 0.45f) with { Colors = [Color.White] },
            Fx.Flash.Scaled(size * 0.6f),
            Fx.Ring.Scaled(size) with { Colors = [color] },
            Fx.Arcs.Scaled(size * 0.6f) with { Loops = false, Duration = 0.35f, Rate = 16, Radius = size * 0.7f },
            Fx.Sparks.Scaled(bits) with { Burst = 4 + (int)(size * 2), Colors = [color, Color.White] },
            Fx.Twinkles.Scaled(bits) with { Burst = 2 + (int)size, Colors = [color, Color.White] },
            Fx.Smoke.Scaled(size * 0.3f) with
            {
                Burst = 5, Lifetime = (0.5f, 0.9f), Colors = [Color.Lerp(color, Color.White, 0.5f)],
            },
        ];
    }

    private static ParticleSettings[] Mushroom()
    {
        var cloud = Fx.FirePuffs with
        {
            Direction = 90,
            Spread = 0,
            Gravity = 0,
            Drag = 1.7f,
            Lifetime = (2.1f, 2.5f),
            SizeOverLife = new((0, 0.3f), (0.2f, 0.9f), (0.7f, 1), (1, 0)),
        };
        var skirt = Fx.Smoke with
        {
            Burst = 12,
            Spread = 6,
            Speed = (8, 60),
            Size = (3, 5.5f),
            Gravity = -1,
            Lifetime = (1.2f, 2.2f),
        };
        return
        [
            Fx.Single with
            {
                Sprites = [Sprite.White], Order = Depth.Guide, Size = 400, Lifetime = 0.5f,
                Colors = [Hues.Cream with { A = 0.8f }], AlphaOverLife = Fx.FadeOut,
            },
            cloud with { Burst = 20, Area = new(1.6f, 0), Speed = (0, 19), Size = (4, 5.5f) },
            cloud with { Burst = 8, Spread = 200, Speed = 6, Size = (4.5f, 6) },
            cloud with
            {
                Burst = 12, Area = new(1, 2), Spread = 70, Speed = (20, 21), Size = (6.5f, 8.5f), Order = Depth.Effect + 3,
            },
            cloud with { Burst = 6, Area = new(2, 1), Spread = 34, Speed = (23, 25), Size = (7, 9), Order = Depth.Effect + 3 },
            Fx.Ring with
            {
                Delay = 0.35f, Offset = new(0, 6), Lifetime = 1.4f, Size = 30, Aspect = new(1, 0.18f), Order = Depth.Effect + 4,
            },
            skirt with { Direction = 2 },
            skirt with { Direction = 178 },
        ];
    }
}

namespace Tumbleyard.Content.Effects;

/// <summary>What characters give off when they are hit, and when they land.</summary>
public static class BodyEffects
{
    private static readonly ParticleSettings Blood = Fx.Droplets with { Colors = [Hues.Blood, Hues.Red] };

    /// <summary>For the pool of blood bursts; over within its two seconds.</summary>
    public static readonly Template BloodBurst = new("Blood Burst", burst =>
    {
        burst.AddParticles(Blood with { Burst = 5, Speed = (6, 15), PlaysWhenEnabled = false });
        burst.Add(new Rationed());
    });

    /// <summary>A splash on a limb, played again at each hit.</summary>
    public static readonly Template BloodSlash = new("Blood Slash", slash => slash.AddParticles(
        Fx.Single with
        {
            Sprites = Fx.Pictures("splat"),
            Lifetime = 0.3f,
            Size = (1.5f, 2.1f),
            Rotation = (0, 360),
            Colors = [Hues.Blood],
            SizeOverLife = Fx.Expand,
            AlphaOverLife = Fx.FadeLate,
        },
        Blood with { Burst = 3, Spread = 360 }));

    /// <summary>A fresh wound's drip, which dries up.</summary>
    public static readonly Template BloodDrip = new("Blood Drip", drip => drip.AddParticles(
        Blood with
        {
            Burst = 0,
            Duration = 6,
            Rate = 2.2f,
            Speed = (0, 1),
            Size = (0.25f, 0.4f),
            Area = new(0.3f),
            Lifetime = 0.9f,
        }));

    /// <summary>For the pool of landing dust; over within its two seconds.</summary>
    public static readonly Template LandingDust = new("Landing Dust", dust =>
    {
        var roll = Fx.Dust.Scaled(1.6f) with { Burst = 6, Spread = 18, Speed = (4, 20), Offset = new(0, 0.3f) };
        dust.AddParticles(roll with { Direction = 8 }, roll with { Direction = 172 }, Fx.Debris.Scaled(0.6f) with { Burst = 4 });
    });
}

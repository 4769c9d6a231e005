namespace Tumbleyard.Content.Effects;

/// <summary>A roaring cone of fire toward +x.</summary>
public static class FlameJet
{
    private const float FlightTime = 0.6f;

    /// <summary>Adds the jet to an object, whose components then hear what it touches.</summary>
    public static ParticleSystem AddTo(SceneObject nozzle, float reach, bool playsWhenEnabled)
    {
        var speed = reach / FlightTime * 1.3f;
        var billow = Fx.FirePuffs.Steady(rate: 48) with
        {
            PlaysWhenEnabled = playsWhenEnabled,
            Direction = 0,
            Spread = 13,
            Speed = (speed * 0.85f, speed),
            Drag = 0.7f,
            Gravity = -6,
            Lifetime = (FlightTime * 0.8f, FlightTime * 1.15f),
            Size = (reach * 0.15f, reach * 0.24f),
            Spin = (-240, 240),
            Floor = 0.4f,
            Bounce = 0.1f,
            SizeOverLife = new((0, 0.15f), (0.3f, 0.6f), (0.75f, 1), (1, 0.1f)),
        };

        // Only part of the fire is stopped by what it burns; the rest licks round it.
        return nozzle.AddParticles(
            billow with { Rate = 35, Floor = null, ReportsHitsOn = Layers.Blast | Layers.Ground },
            billow,
            Fx.Exhaust with
            {
                PlaysWhenEnabled = playsWhenEnabled,
                Order = Depth.Effect + 3,
                Direction = 0,
                Spread = 8,
                Speed = billow.Speed,
                Size = (0.8f, 1.3f),
                ColorOverLife = [Color.White, Hues.Cream, Hues.Yellow, Hues.Yellow],
            },
            billow with
            {
                Sprites = Fx.Pictures("glow"),
                IsAdditive = true,
                Rate = 14,
                Size = reach * 0.7f,
                Colors = [Hues.Orange with { A = 0.5f }],
                ColorOverLife = [Color.White],
            },
            Fx.Sparks.Steady(rate: 30) with
            {
                PlaysWhenEnabled = playsWhenEnabled,
                Spread = 34,
                Speed = billow.Speed,
                Drag = 1,
            },

            // Tongues that lick upward off the stream, as a fire does and a cloud of puffs does not.
            billow with
            {
                Sprites = Fx.Pictures("flame"),
                Order = Depth.Effect + 3,
                Rate = 26,
                Spread = 18,
                Spin = 0,
                Rotation = (-25, 25),
                Gravity = -22,
                Size = (reach * 0.09f, reach * 0.15f),
                ColorOverLife = [Color.White],
                AlphaOverLife = Fx.FadeLate,
                SizeOverLife = new((0, 0), (0.3f, 0.7f), (0.6f, 1), (1, 0)),
            },

            // Smoke where the fire dies, at the far end, so the jet ends in soot and not in thin air.
            Fx.Smoke.Steady(rate: 20) with
            {
                PlaysWhenEnabled = playsWhenEnabled,
                Order = Depth.Effect + 1,
                Direction = 0,
                Spread = 16,
                Speed = (speed * 0.75f, speed * 0.9f),
                Drag = 1.6f,
                Gravity = -7,
                Lifetime = (FlightTime * 1.8f, FlightTime * 2.6f),
                Size = (reach * 0.14f, reach * 0.22f),
                Colors = [Hues.Soot],
                AlphaOverLife = new((0, 0), (0.22f, 0), (0.35f, 0.9f), (0.8f, 0.6f), (1, 0)),
            });
    }
}

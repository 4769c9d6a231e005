namespace Tumbleyard.Content.Effects;

/// <summary>Things burning.</summary>
public static class Fires
{
    /// <summary>An endless fire one unit wide: flames, light, smoke and embers.</summary>
    public static readonly ParticleSettings[] Layers =
    [
        Fx.Flame,
        Fx.Glow.Steady(rate: 4) with
        {
            Lifetime = 0.6f,
            Colors = [Hues.Orange with { A = 0.35f }], AlphaOverLife = Fx.FadeInOut,
        },
        Fx.Smoke.Steady(rate: 4) with
        {
            Speed = (0, 1), Size = (0.6f, 1), Gravity = -9, Colors = [Hues.Soot, Hues.Smoke],
        },
        Fx.Sparks.Steady(rate: 5) with { Speed = (1, 3), Size = (0.1f, 0.2f), Lifetime = (0.5f, 1), Gravity = -12 },
    ];

    /// <summary>What clings to a limb that fire has touched: flames, then a scorch that smoulders on.</summary>
    public static readonly Template BodyFire = OneShot.Of(
        "Body Fire",
        [
            .. Flames(size: 1.4f, seconds: 3.5f),

            // A sooty smudge over the charred patch, riding on the limb for as long as the effect is kept.
            Fx.Glow with
            {
                IsAdditive = false,
                IsLocal = true,
                Lifetime = 4.9f,
                Size = 1.15f,
                Colors = [Hues.Soot with { A = 0.7f }],
                AlphaOverLife = new((0, 0), (0.06f, 1), (0.85f, 0.9f), (1, 0)),
            },

            // The charred patch that fire paints is small: the smoke and the embers after it are what say "burnt".
            Fx.Smoke.Steady(rate: 6) with
            {
                Loops = false,
                Delay = 1.5f,
                Duration = 3.4f,
                Speed = (0.2f, 1),
                Size = (0.5f, 0.9f),
                Lifetime = (0.9f, 1.5f),
                Gravity = -4,
                Colors = [Hues.Soot, Hues.Smoke],
                AlphaOverLife = new((0, 0.85f), (1, 0)),
            },
            Fx.Sparks.Steady(rate: 7) with
            {
                Loops = false,
                Delay = 1,
                Duration = 3.8f,
                Area = new(0.5f, 0.5f),
                Speed = (0.3f, 1.5f),
                Size = (0.12f, 0.22f),
                Lifetime = (0.5f, 1),
                Gravity = -5,
                Colors = [Hues.Orange, Hues.Yellow],
            },
            Fx.Glow.Steady(rate: 3) with
            {
                Loops = false,
                Delay = 3,
                Duration = 1.8f,
                Size = 1.1f,
                Lifetime = 0.7f,
                Colors = [Hues.Red with { A = 0.45f }],
                AlphaOverLife = Fx.FadeInOut,
            },
        ]);

    /// <summary>A fire that burns for a while and then removes itself.</summary>
    public static Template Burning(string name, float size, float seconds) => OneShot.Of(name, Flames(size, seconds));

    private static ParticleSettings[] Flames(float size, float seconds) =>
        [.. Layers.Select(layer => layer.Scaled(size) with { Loops = false, Duration = seconds })];
}

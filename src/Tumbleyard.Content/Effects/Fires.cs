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

    /// <summary>What clings to a limb that fire has touched.</summary>
    public static readonly Template BodyFire = Burning("Body Fire", size: 1.4f, seconds: 3.5f);

    /// <summary>A fire that burns for a while and then removes itself.</summary>
    public static Template Burning(string name, float size, float seconds) =>
        OneShot.Of(name, [.. Layers.Select(layer => layer.Scaled(size) with { Loops = false, Duration = seconds })]);
}

namespace Tumbleyard.Content.Sound;

/// <summary>A frequency over the length of a sound: <c>440</c> holds, <c>(900, 120)</c> sweeps evenly in pitch.</summary>
public readonly record struct Glide(float From, float To, float VibratoRate = 0, float VibratoDepth = 0)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) sweep) => new(sweep.From, sweep.To);

    internal float At(float time, float length) =>
        From * MathF.Pow(To / From, time / length) * (1 + VibratoDepth * MathF.Sin(MathF.Tau * VibratoRate * time));
}

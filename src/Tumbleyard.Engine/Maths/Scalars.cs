namespace Tumbleyard.Engine.Maths;

/// <summary>Arithmetic on single reals.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that cross: the lower is tested first.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>How far a value lies from one end to the other, within 0 and 1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float value) => value * value * (3 - (2 * value));
}

namespace Tumbleyard.Engine.Maths;

/// <summary>A seeded source of chance (SplitMix64) that gives the same numbers on every platform and runtime.</summary>
public sealed class RandomStream(long seed)
{
    private const int FloatSteps = 1 << 24;

    private ulong _state = (ulong)seed;

    /// <summary>A real in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)FloatSteps;

    /// <summary>A real from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, (NextBits() >> 40) / (FloatSteps - 1f));

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // The root spreads the points evenly, since area grows with the square of the radius.
    public Vector2 InsideUnitCircle() => Angles.Direction(Next() * 360) * MathF.Sqrt(Next());

    /// <summary>A stream of its own, seeded from this one.</summary>
    public RandomStream Fork() => new((long)NextBits());

    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

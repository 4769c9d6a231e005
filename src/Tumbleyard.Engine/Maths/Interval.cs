namespace Tumbleyard.Engine.Maths;

/// <summary>A span of reals to draw from: <c>2</c> is always 2, and <c>(1, 3)</c> anything between.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public static Interval operator *(Interval interval, float factor) => new(interval.Min * factor, interval.Max * factor);

    public float Draw(RandomStream chance) => chance.Range(Min, Max);
}

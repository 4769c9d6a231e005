namespace Tumbleyard.Engine.Maths;

/// <summary>Refuses NaN and infinity where they would enter the world, since they spread and stall the solver.</summary>
internal static class Finite
{
    public static float Check(float value) => float.IsFinite(value) ? value : throw Refusal(value);

    public static Vector2 Check(Vector2 value) => value.IsFinite() ? value : throw Refusal(value);

    private static ArgumentException Refusal(object value) => new($"{value} is not finite.");
}

namespace Tumbleyard.Engine.Maths;

/// <summary>What plane geometry needs beyond <see cref="Vector2"/>.</summary>
public static class Vectors
{
    private const float Negligible = 0.00001f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector2.Zero;
    }

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Turns a vector by the angle of a unit direction.</summary>
    public static Vector2 RotatedBy(this Vector2 vector, Vector2 turn) =>
        new((turn.X * vector.X) - (turn.Y * vector.Y), (turn.Y * vector.X) + (turn.X * vector.Y));

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}

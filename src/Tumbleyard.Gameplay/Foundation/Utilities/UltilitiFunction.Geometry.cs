namespace Fenwise.Lorquist;

public static partial class UltilitiFunction
{
    /// <summary>Where the line through two points is at a height.</summary>
    public static Vector2 GetSpawnPosBaseYPos(Vector2 pointA, Vector2 pointB, float yC) =>
        new(pointA.X + ((yC - pointA.Y) / Slope(pointA, pointB)), yC);

    /// <summary>Where the line through two points is at an x.</summary>
    public static Vector2 GetSpawnPosBaseXPos(Vector2 pointA, Vector2 pointB, float xC) =>
        new(xC, pointA.Y + ((xC - pointA.X) * Slope(pointA, pointB)));

    /// <summary>On the plane a rotation is an angle in degrees.</summary>
    public static float GetQuaternionFromDirection(Vector2 direction) => Angles.Of(direction);

    /// <inheritdoc cref="GetQuaternionFromDirection"/>
    public static float DirectionToQuaternion(Vector2 _direction) => Angles.Of(_direction);

    /// <summary>Never goes past the end.</summary>
    public static Vector2 MoveTowardByDistance(Vector2 from, Vector2 end, float distance) =>
        from + ((end - from).Unit() * MathF.Min(distance, Vector2.Distance(from, end)));

    private static float Slope(Vector2 a, Vector2 b) => (a.Y - b.Y) / (a.X - b.X);
}

namespace Tumbleyard.Engine.Maths;

/// <summary>Angles in degrees, counter-clockwise from the +x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The angle of a direction, in (-180, 180].</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The rotation that points an object's up axis along a direction; none for the zero vector.</summary>
    public static float OfUp(Vector2 up) => Of(new Vector2(up.Y, -up.X));

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Gap(float from, float to)
    {
        var turn = to - from;
        turn = Math.Clamp(turn - (360 * MathF.Floor(turn / 360)), 0, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Turns the short way round by a fraction, held within 0 and 1, of the gap.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (Gap(from, to) * Scalars.Clamp01(fraction));

    /// <summary>Turns the short way round by at most <paramref name="maxTurn"/>.</summary>
    public static float MoveToward(float from, float to, float maxTurn) => from + Math.Clamp(Gap(from, to), -maxTurn, maxTurn);
}

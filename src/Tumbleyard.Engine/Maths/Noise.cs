/*
 * Blends slopes from the four lattice corners round a point, each hashed from its column and row
 * alone; on a corner itself the result is 0.5.
 */
namespace Tumbleyard.Engine.Maths;

/// <summary>Smooth noise that is the same in every run.</summary>
public static class Noise
{
    private static readonly Vector2[] Gradients = [.. Enumerable.Range(0, 16).Select(i => Angles.Direction(i * 22.5f))];

    /// <summary>Perlin gradient noise, in 0 to 1.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, unlike a bare cast, takes -0.25 to -1, so u is 0.75 and stays within the cell.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var across = Fade(u);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), across);
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), across);

        // Unit gradients reach at most ±√½.
        return 0.5f + (float.Lerp(below, above, Fade(v)) * 0.7071f);
    }

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = ((uint)column * 0x27D4EB2D) ^ ((uint)row * 0x165667B1);
        // The last shift leaves four bits, 0 to 15, so Gradients must hold 16 entries.
        var gradient = Gradients[((hash ^ (hash >> 15)) * 0x85EBCA6B) >> 28];
        return (gradient.X * x) + (gradient.Y * y);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);
}

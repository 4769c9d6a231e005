namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>Flight along a quadratic Bézier curve.</summary>
public static class CurveFlight
{
    /// <summary>The point at <paramref name="t"/>. Past 1 the parabola simply goes on.</summary>
    public static Vector2 Point(float t, Vector2 start, Vector2 control, Vector2 end) =>
        ((1 - t) * (1 - t) * start) + (2 * t * (1 - t) * control) + (t * t * end);

    /// <summary>A control point that bends the way between two points a little up or down.</summary>
    public static Vector2 RandomBend(Vector2 start, Vector2 end) => ((start + end) / 2) + new Vector2(0, Dice.Range(-5, 5));

    /// <summary>Where a pass over the field ends: across world x = 0 from its start.</summary>
    public static Vector2 Opposite(Vector2 start) => start with { X = -start.X };

    /// <summary>One frame of a two-second pass that dips toward <paramref name="aim"/>, nose first.</summary>
    public static void Swoop(SceneObject flyer, Vector2 start, Vector2 aim, ref float t, ref Vector2 lastPosition)
    {
        // In the first frame there is no move to face yet.
        if (flyer.Position != lastPosition)
        {
            flyer.Rotation = Angles.Of(flyer.Position - lastPosition);
        }

        lastPosition = flyer.Position;
        t += 0.5f * Clock.Delta;
        flyer.Position = Point(t, start, aim, Opposite(start));
    }
}

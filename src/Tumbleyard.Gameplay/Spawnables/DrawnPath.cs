namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>A path that the player draws for an item to fly.</summary>
public static class DrawnPath
{
    /// <summary>One frame of drawing: adds the finger's point to the path and to its line, if it has moved far enough.</summary>
    /// <param name="points">The path so far.</param>
    /// <param name="last">The point that the finger must be further than <paramref name="spacing"/> from.</param>
    /// <param name="spacing">In world units.</param>
    /// <param name="line">Shows the path.</param>
    /// <param name="alwaysStarts">Whether an empty path takes its first point wherever that lies.</param>
    public static void Record(List<Vector2> points, ref Vector2 last, float spacing, LineRenderer line, bool alwaysStarts = false)
    {
        if (Finger.IsDown && ((alwaysStarts && points.Count == 0) || Vector2.Distance(Finger.Point, last) > spacing))
        {
            last = Finger.Point;
            points.Add(last);
            line.Points.Add(last);
        }
    }
}

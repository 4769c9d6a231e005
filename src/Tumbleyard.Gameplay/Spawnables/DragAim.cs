namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>Aiming an item by dragging away from it.</summary>
public static class DragAim
{
    private const float MinimumReach = 20;

    /// <summary>
    /// One frame of aiming: the aim follows the finger while it is down, and the line and the item follow the aim.
    /// </summary>
    public static void Track(SceneObject item, LineRenderer line, out Vector2 start, ref Vector2 aim)
    {
        if (Finger.IsDown)
        {
            aim = Finger.Point;
        }

        start = item.Position;
        line.SetEnds(start, aim);
        item.Rotation = Angles.Of(aim - start);
    }

    /// <summary>Pushes a near aim further out, so that a short drag still gives a whole swoop.</summary>
    public static Vector2 Extend(Vector2 start, Vector2 aim) =>
        Vector2.Distance(start, aim) < MinimumReach ? start + ((aim - start).Unit() * MinimumReach) : aim;
}

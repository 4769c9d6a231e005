namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>Entry from a side of the view. A direction is the way inward: +1 from the left edge, -1 from the right.</summary>
public static class ScreenEdge
{
    /// <summary>
    /// The direction from the edge on the same side of the camera as <paramref name="x"/>; dead centre is left.
    /// </summary>
    public static int DirectionFrom(float x) => x > Camera.Main.Owner.Position.X ? -1 : 1;

    public static int RandomDirection() => Dice.Range(-5f, 5f) > 0 ? -1 : 1;

    /// <summary>The x of the edge that a direction starts from, or of a place <paramref name="inset"/> inside it.</summary>
    public static float X(int direction, float inset = 0) =>
        Camera.Main.Owner.Position.X - (direction * (Camera.Main.HalfWidth - inset));

    /// <summary>A point on either edge, at a random height.</summary>
    public static Vector2 RandomPoint(float minHeight, float maxHeight) =>
        new(X(RandomDirection()), Dice.Range(minHeight, maxHeight));

    /// <summary>Moves an item to the edge on its own side and faces it inward.</summary>
    /// <returns>Its direction.</returns>
    public static int Enter(SceneObject item, float height, float inset = 0)
    {
        var direction = DirectionFrom(item.Position.X);
        item.Position = new Vector2(X(direction, inset), height);
        item.LocalScale = new Vector2(direction, 1);
        return direction;
    }

    /// <summary>A height to enter at: the given one, or about <paramref name="minHeight"/> when it is below that.</summary>
    public static float AtLeast(float height, float minHeight) => height < minHeight ? minHeight + Dice.Range(-1f, 1f) : height;
}

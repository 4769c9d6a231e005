namespace Tumbleyard.Content.Behaviours;

/// <summary>Holds a piece of an item at a point of the world, wherever the item goes.</summary>
public sealed class PinnedTo(Func<Vector2> point) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Owner.Position = point();
}

namespace Tumbleyard.Content.Behaviours;

/// <summary>Puts a piece of an item at a height in the world, however high the item was placed.</summary>
public sealed class PinnedHeight(float height) : Component
{
    protected override void OnEnable() => Owner.Position = Owner.Position with { Y = height };
}

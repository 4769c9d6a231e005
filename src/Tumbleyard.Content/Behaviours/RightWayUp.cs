namespace Tumbleyard.Content.Behaviours;

/// <summary>Flips a picture over while it points left, so that it is never upside down.</summary>
public sealed class RightWayUp : Component
{
    protected override void OnLateFrame() => Owner.LocalScale = new Vector2(1, Owner.Right.X < 0 ? -1 : 1);
}

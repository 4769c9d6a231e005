namespace Tumbleyard.Engine.UI;

/// <summary>A control: it hears a finger that comes down on its box, until it lifts. Positions are screen pixels.</summary>
public abstract class PointerTarget : Component
{
    public Box Box { get; private set; } = null!;

    /// <summary>A finger is on it. It hears no other meanwhile.</summary>
    public bool IsHeld { get; internal set; }

    public bool IsHovered => Run.Current.UI.Hovered == this;

    protected internal override void OnCreate()
    {
        Box = Owner.Require<Box>();
        Box.CatchesPointer = true;
    }

    protected internal virtual void OnPointerDown(Vector2 pixel)
    {
    }

    /// <summary>Every frame between the press and the release.</summary>
    protected internal virtual void OnPointerDrag(Vector2 pixel)
    {
    }

    /// <summary>The finger is gone. It was a click if it lifted on the uncovered control, without scrolling.</summary>
    protected internal virtual void OnPointerUp(bool isClick)
    {
    }
}

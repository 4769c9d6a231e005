namespace Tumbleyard.Engine.UI;

/// <summary>An on-screen stick, pushed by a finger within its box or by the direction keys.</summary>
public sealed class Joystick : PointerTarget
{
    // A thumb that only rests on the stick must not steer.
    private const float DeadZone = 0.2f;

    // The share of the box's radius at which the stick is fully over, which keeps the knob inside the rim.
    private const float Throw = 0.65f;

    private Vector2 _push;

    /// <summary>A free box below it that shows the direction.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>The direction keys push it while no finger does.</summary>
    public bool FollowsKeys { get; init; }

    /// <summary>At most 1 long, and exactly zero at rest.</summary>
    public Vector2 Direction => IsHeld ? _push : FollowsKeys ? KeyDirection : Vector2.Zero;

    private static Vector2 KeyDirection => new Vector2(Axis(Keys.Left, Keys.Right), Axis(Keys.Down, Keys.Up)).Unit();

    private float Reach => Box.Size.X / 2 * Throw;

    protected internal override void OnPointerDown(Vector2 pixel) => OnPointerDrag(pixel);

    protected internal override void OnPointerDrag(Vector2 pixel)
    {
        var push = (Box.ToLocal(pixel) / Reach).Limited(1);
        _push = push.Length() < DeadZone ? Vector2.Zero : push;
    }

    protected internal override void OnAnimate() => Knob.LocalPosition = Direction * Reach;

    private static int Axis(Keys negative, Keys positive)
    {
        var keys = Run.Current.Input.Keys;
        return ((keys & positive) != 0 ? 1 : 0) - ((keys & negative) != 0 ? 1 : 0);
    }
}

namespace Tumbleyard.Content.Behaviours;

/// <summary>Throws the bodies inside its object's trigger out hard to the side that they are on, and upward.</summary>
/// <param name="speed">The sideways speed that they are thrown at.</param>
public sealed class Fling(float speed) : Draught
{
    protected override Vector2 FlowAt(Body body)
    {
        var side = body.Position.X >= Owner.Position.X ? 1 : -1;
        return new Vector2(side * speed, Lift ?? body.Velocity.Y);
    }
}

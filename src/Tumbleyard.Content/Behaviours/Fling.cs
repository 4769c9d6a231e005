namespace Tumbleyard.Content.Behaviours;

/// <summary>Throws the bodies inside its object's trigger out hard to one side and upward, tumbling head first.</summary>
/// <param name="side">+1 to throw them right, -1 left.</param>
/// <param name="speed">The sideways speed that they are thrown at.</param>
public sealed class Fling(Func<int> side, float speed) : Draught
{
    /// <summary>The turn, in radians a second, given to what is thrown, as if about the object's position.</summary>
    public float Spin { get; init; }

    protected override Vector2 FlowAt(Body body)
    {
        var offset = body.Position - Owner.Position;
        return new Vector2(side() * speed, Lift ?? body.Velocity.Y) + (side() * Spin * new Vector2(offset.Y, -offset.X));
    }
}

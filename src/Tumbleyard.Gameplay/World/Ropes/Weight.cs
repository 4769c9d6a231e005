namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>A load that hangs from the last link of a chain.</summary>
public sealed class Weight : Component
{
    public float distanceFromChainEnd = 0.6f;

    public void ConnectRopeEnd(Body endRB) =>
        Owner.Add(new HingeJoint
        {
            Connected = endRB,
            Anchor = Vector2.Zero,
            ConnectedAnchor = new Vector2(0, -distanceFromChainEnd),
        });
}

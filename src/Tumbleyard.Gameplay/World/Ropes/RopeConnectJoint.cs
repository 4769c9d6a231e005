namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>Watches a rope's joint from the start body, and ends the rope when the joint or the far body goes.</summary>
public sealed class RopeConnectJoint : Component
{
    public required DistanceJoint currentJoint;
    public required Rope myRope;

    /// <summary>The anchor on the start body, in the world. Setting it does nothing.</summary>
    public Vector2 StartPosition
    {
        get => currentJoint.IsPresent() ? Owner.Pose.ToWorld(currentJoint.Anchor) : Snap();
        set { }
    }

    /// <summary>The anchor on the far body, in the world. Setting it does nothing.</summary>
    public Vector2 EndPosition
    {
        get => currentJoint.Connected.IfPresent()?.Owner.Pose.ToWorld(currentJoint.ConnectedAnchor.GetValueOrDefault()) ?? Snap();
        set { }
    }

    public float Separation => Vector2.Distance(StartPosition, EndPosition);

    public void DestroyRope()
    {
        myRope.DestroyRope();
        Remove();
    }

    protected override void OnJointBreak(Joint joint)
    {
        if (joint == currentJoint)
        {
            DestroyRope();
        }
    }

    protected override void OnRemove() => currentJoint.Remove();

    private Vector2 Snap()
    {
        DestroyRope();
        return Vector2.Zero;
    }
}

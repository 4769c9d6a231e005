namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>Ties two bodies together with a joint that can break. Its object also carries the <see cref="RopeBridge"/>.</summary>
public class Rope : Component
{
    /// <summary>The length of the variants that hang slack.</summary>
    protected const float SlackLength = 10;

    public float breakForce = 1000;

    /// <summary>Removed together with the rope.</summary>
    public SceneObject? connectedPin;

    public virtual void DestroyRope() => Owner.Remove();

    /// <summary>Ties a world point on one body to a world point on another.</summary>
    public virtual void SetupRope(Body _start, Vector2 _startPoint, Body _end, Vector2 _endPoint, SceneObject? newPin)
    {
    }

    public virtual void GenerateRope(Body _start, Vector2 _startPoint, Body _end, Vector2 _endPoint)
    {
    }

    /// <summary>Adds a variant's joint and its watcher to the start body, and lays out the line.</summary>
    protected RopeConnectJoint Tie(
        DistanceJoint joint, Body start, Vector2 startPoint, Body end, Vector2 endPoint, SceneObject? newPin)
    {
        connectedPin = newPin ?? connectedPin;
        joint.Connected = end;
        joint.Anchor = start.Owner.Pose.ToLocal(startPoint);
        joint.ConnectedAnchor = end.Owner.Pose.ToLocal(endPoint);
        joint.BreakForce = breakForce;

        var watcher = new RopeConnectJoint { currentJoint = start.Owner.Add(joint), myRope = this };
        Owner.Require<RopeBridge>().StartInit(start.Owner.Add(watcher));
        return watcher;
    }

    protected override void OnRemove() => connectedPin?.Remove();
}

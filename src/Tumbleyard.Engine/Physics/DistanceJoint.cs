using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeDistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Tumbleyard.Engine.Physics;

/// <summary>Keeps two anchors a distance apart, like a bar, or no further apart than that, like a rope.</summary>
public sealed class DistanceJoint : Joint
{
    private const float Shortest = 0.01f;

    public float Distance
    {
        get;
        set
        {
            // A winch sets this every frame, which is too often to rebuild the joint.
            field = MathF.Max(Finite.Check(value), Shortest);
            (Native as RopeJoint)?.MaxLength = field;
            (Native as NativeDistanceJoint)?.Length = field;
            Wake();
        }
    } = 1;

    /// <summary>The anchors may come closer than <see cref="Distance"/>.</summary>
    public bool IsSlack { get; set => Set(ref field, value); }

    private protected override NativeJoint Build(
        NativeBody connected, NativeVector connectedAnchor, NativeBody own, NativeVector anchor) =>
        IsSlack
            ? new RopeJoint(connected, own, connectedAnchor, anchor) { MaxLength = Distance }
            : new NativeDistanceJoint(connected, own, connectedAnchor, anchor) { Length = Distance };
}

using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbleyard.Engine.Physics;

/// <summary>Pins two bodies together at a point, about which they can turn.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>
    /// How far its own body may turn from the authored pose, in degrees counter-clockwise. Unset, it turns freely.
    /// </summary>
    public (float Min, float Max)? Limits { get; set => Set(ref field, value); }

    private protected override NativeJoint Build(
        NativeBody connected, NativeVector connectedAnchor, NativeBody own, NativeVector anchor)
    {
        var hinge = new RevoluteJoint(connected, own, connectedAnchor, anchor);
        if (Limits is var (min, max))
        {
            var handedness = Owner.Pose.Handedness;
            (min, max) = handedness > 0 ? (min, max) : (-max, -min);

            // The solver's angles do not wrap, so measure from the whole turn nearest to where the bodies are.
            var angle = float.RadiansToDegrees(own.Rotation - connected.Rotation);
            hinge.ReferenceAngle = float.DegreesToRadians(angle + Angles.Gap(angle, RestAngle.GetValueOrDefault() * handedness));
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
            hinge.LimitEnabled = true;
        }

        return hinge;
    }
}

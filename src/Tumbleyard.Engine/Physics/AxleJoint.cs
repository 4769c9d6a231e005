using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbleyard.Engine.Physics;

/// <summary>Holds the wheel on its object to a chassis by an upright spring, and can drive it.</summary>
public sealed class AxleJoint : Joint
{
    private const float DampingRatio = 0.7f;

    /// <summary>In degrees a second, clockwise: a positive speed rolls to the right, mirrored or not.</summary>
    public float MotorSpeed { get; set => Set(ref field, value); }

    /// <summary>At 0 the wheel rolls freely.</summary>
    public float MaxMotorTorque { get; set => Set(ref field, value); }

    /// <summary>Of the spring, in bounces a second.</summary>
    public float Frequency { get; set => Set(ref field, value); } = 6;

    private protected override NativeJoint Build(
        NativeBody connected, NativeVector connectedAnchor, NativeBody own, NativeVector anchor) =>
        new WheelJoint(
            connected, own, own.Position, connected.GetWorldVector(Vector2.UnitY.ToNative()), useWorldCoordinates: true)
        {
            LocalAnchorA = connectedAnchor,
            LocalAnchorB = anchor,
            Frequency = Frequency,
            DampingRatio = DampingRatio,
            MotorEnabled = MaxMotorTorque > 0,
            MaxMotorTorque = MaxMotorTorque,
            MotorSpeed = -float.DegreesToRadians(MotorSpeed),
        };
}

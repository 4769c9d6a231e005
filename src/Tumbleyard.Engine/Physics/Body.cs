namespace Tumbleyard.Engine.Physics;

/// <summary>A rigid body.</summary>
public sealed class Body : PhysicsComponent
{
    internal bool IsMoving => false;

    internal Pose SmoothedPose => Owner.Pose;
}

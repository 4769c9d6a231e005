namespace Tumbleyard.Engine.Physics;

/// <summary>Pushes the body on its object in every step, along the world's axes.</summary>
public sealed class ConstantForce : Component
{
    public Vector2 Force { get; set; }

    protected internal override void OnPhysicsStep() => Owner.Body?.AddForce(Force);
}

namespace Tumbleyard.Engine.Physics;

/// <summary>A shape.</summary>
public abstract class Collider : PhysicsComponent;

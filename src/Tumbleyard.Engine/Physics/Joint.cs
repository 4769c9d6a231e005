namespace Tumbleyard.Engine.Physics;

/// <summary>A tie between two bodies.</summary>
public abstract class Joint : PhysicsComponent;

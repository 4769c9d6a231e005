namespace Tumbleyard.Engine.Physics;

/// <summary>A body, collider or joint.</summary>
public abstract class PhysicsComponent : Component
{
    internal virtual void OnObjectChanged(Change change)
    {
    }
}

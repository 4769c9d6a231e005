namespace Tumbleyard.Engine.Physics;

/// <summary>The run's rigid bodies.</summary>
public sealed class PhysicsWorld(LayerTable layers)
{
    public LayerTable Layers => layers;

    internal void Step()
    {
    }
}

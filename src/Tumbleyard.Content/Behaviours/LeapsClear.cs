namespace Tumbleyard.Content.Behaviours;

/// <summary>Lifts a body that was placed inside a character out of it, touching nothing until it is clear.</summary>
public sealed class LeapsClear(float radius) : Component
{
    private const float Speed = 14;

    private Collider _collider = null!;

    protected override void OnCreate() => _collider = Owner.Require<Collider>();

    protected override void OnPhysicsStep()
    {
        _collider.IsTrigger = Query.Circle(Owner.Position, radius, Layers.Characters).Count > 0;
        if (_collider.IsTrigger)
        {
            Owner.Require<Body>().Velocity = new Vector2(0, Speed);
        }
        else
        {
            Enabled = false;
        }
    }
}

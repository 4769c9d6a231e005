namespace Tumbleyard.Content.Behaviours;

/// <summary>Lifts a body that was placed inside a character out of it, touching nothing until it is clear.</summary>
public sealed class LeapsClear(float radius) : Component
{
    private const float Speed = 14;

    private Collider _collider = null!;

    /// <summary>How fast it also moves away from the part that it is in, so as to come down beside the character, not on it.</summary>
    public float Sideways { get; init; }

    protected override void OnCreate() => _collider = Owner.Require<Collider>();

    protected override void OnPhysicsStep()
    {
        var inside = Query.Circle(Owner.Position, radius, Layers.Characters);
        _collider.IsTrigger = inside.Count > 0;
        if (_collider.IsTrigger)
        {
            var away = Owner.Position.X < inside[0].Owner.Position.X ? -1 : 1;
            Owner.Require<Body>().Velocity = new Vector2(away * Sideways, Speed);
        }
        else
        {
            // Sent aside, it drops from there, instead of sailing on over the character's head.
            if (Sideways > 0 && Owner.Require<Body>() is { Velocity.Y: > 0 } body)
            {
                body.Velocity = body.Velocity with { Y = 0 };
            }

            Enabled = false;
        }
    }
}

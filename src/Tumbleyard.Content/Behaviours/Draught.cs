namespace Tumbleyard.Content.Behaviours;

/// <summary>Carries the bodies inside its object's trigger along, whatever they weigh.</summary>
public class Draught : Component
{
    private Collider _zone = null!;

    /// <summary>The upward speed that bodies tend to. Unset, they rise and fall freely.</summary>
    public float? Lift { get; init; }

    /// <summary>Their sideways speed toward the object, for each unit that they are from it. Negative drives them off.</summary>
    public float Centring { get; init; }

    /// <summary>How fast they take on those speeds, as a rate a second.</summary>
    public float Grip { get; init; } = 5;

    /// <summary>The velocity that a body tends to where it is.</summary>
    protected virtual Vector2 FlowAt(Body body) => new((Owner.Position.X - body.Position.X) * Centring, Lift ?? body.Velocity.Y);

    protected override void OnCreate() => _zone = Owner.Require<Collider>();

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < _zone.Overlaps.Count; i++)
        {
            if (_zone.Overlaps[i].Body is { Type: BodyType.Dynamic } body)
            {
                body.Velocity = Vector2.Lerp(body.Velocity, FlowAt(body), Scalars.Clamp01(Grip * Clock.Step));
            }
        }
    }
}

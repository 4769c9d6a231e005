namespace Tumbleyard.Content.Behaviours;

/// <summary>Makes its body hop whenever it has touched nothing new, and hardly risen or fallen, for a moment.</summary>
public sealed class Restless(float hopSpeed) : Component
{
    private const float Patience = 0.3f;

    private float _stillFor;

    protected override void OnContactBegin(Contact contact) => _stillFor = 0;

    protected override void OnPhysicsStep()
    {
        if (Owner.Body is not { } body)
        {
            return;
        }

        _stillFor = MathF.Abs(body.Velocity.Y) < 2 ? _stillFor + Clock.Step : 0;
        if (_stillFor > Patience)
        {
            body.Velocity = body.Velocity with { Y = hopSpeed };
        }
    }
}

using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Keeps a flying titan where the player left it. Its drive only balances its weight, so whatever speed a push or the
/// swing of its own parts gives it, it would otherwise keep. Once the stick is let go and it has come to rest, it is
/// drawn back to that spot, or under the ceiling while that is lower.
/// </summary>
internal sealed class HoldsStation(RagdollCharacter hero, Func<bool> isSteered, FlightCeiling ceiling) : Component
{
    // Below this speed it counts as at rest, and takes its station.
    private const float RestingSpeed = 0.5f;

    // Units a second of return for each unit away; and the share of the gap to that speed closed each second. Together
    // they make a spring damped just short of critical.
    private const float Pull = 1.5f;
    private const float Grip = 4;

    private Body[] _bodies = [];
    private Vector2? _station;

    protected override void OnStart() => _bodies = [.. Owner.GetAllInChildren<Body>()];

    protected override void OnPhysicsStep()
    {
        if (!hero.isControlling || isSteered())
        {
            _station = null;
            return;
        }

        var velocity = TitanFlight.MeanVelocity(_bodies);
        if (_station is null && velocity.Length() > RestingSpeed)
        {
            return;
        }

        var station = _station ??= Owner.Position;

        // Kept where it was taken, so that a ceiling lowered for a moment does not bring it down for good.
        var wanted = (station with { Y = MathF.Min(station.Y, ceiling.Height) } - Owner.Position) * Pull;
        TitanFlight.Shift(_bodies, (wanted - velocity) * Scalars.Clamp01(Grip * Clock.Step));
    }
}

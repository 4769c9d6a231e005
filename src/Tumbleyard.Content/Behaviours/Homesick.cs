namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Steers its body back toward where it was dropped, so that a glancing bounce does not take it off the screen.
/// </summary>
public sealed class Homesick : Component
{
    // A spring and its damping, a little under critical.
    private const float Stiffness = 6;
    private const float Damping = 3;

    private Body _body = null!;
    private float _homeX;

    protected override void OnStart()
    {
        _body = Owner.Require<Body>();
        _homeX = Owner.Position.X;
    }

    protected override void OnPhysicsStep() =>
        _body.AddForce(Vector2.UnitX * _body.Mass * (((_homeX - _body.Position.X) * Stiffness) - (_body.Velocity.X * Damping)));
}

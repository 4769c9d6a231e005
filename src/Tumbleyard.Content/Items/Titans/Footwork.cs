/*
 * Each physics step turns the root's height and the sign of the drive's sideways force into a
 * stamp or a brake. The step timer and the last grounded state carry over from one step to the
 * next.
 */
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>What a walking titan's feet do on the ground: stamp while it walks, and hold it still while it stands.</summary>
internal sealed class Footwork(TitanRig rig, float standingHeight, float stepSeconds) : Component
{
    private const float Grip = 9;
    private const float Clearance = 0.9f;

    private static readonly Template Dust = OneShot.Of("Footfall", Fx.Dust.Scaled(2) with { Burst = 6 });

    private float _sinceStep;
    private bool _wasGrounded = true;

    protected override void OnPhysicsStep()
    {
        var isGrounded = Owner.Position.Y < standingHeight + Clearance;
        var side = MathF.Sign(rig.Drive.Force.X);
        _sinceStep = side == 0 ? 0 : _sinceStep + Clock.Step;
        // A landing stamps at once, even with no sideways drive. Otherwise the timer must fill,
        // and it is held at zero while that drive is absent.
        if (isGrounded && (!_wasGrounded || _sinceStep >= stepSeconds))
        {
            _sinceStep = 0;
            Dust.Spawn(new Vector2(Owner.Position.X + (2 * side), 0.2f));
            SoundManager.Required.ForcePlaySFx(TitanSounds.Step);
        }

        if (isGrounded && side == 0 && Owner.Body is { } body)
        {
            // Proportional to speed, so it fades as the titan stops: at 2 units a second it is 18
            // times the mass.
            body.AddForce(new Vector2(-body.Velocity.X * rig.Mass * Grip, 0));
        }

        _wasGrounded = isGrounded;
    }
}

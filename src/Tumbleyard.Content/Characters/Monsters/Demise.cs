using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>How a limb ends, with its monster or alone: it goes slack, and fades just before it is removed.</summary>
internal sealed class Demise(RagdollBodyPart limb) : Component
{
    private const float FadeSeconds = 0.5f;

    private const float SlackLimits = 1.8f;
    private const float KeelOverRate = 2.2f;

    private List<SpriteRenderer>? _pictures;
    private bool _hasFallenOff;
    private float _secondsLeft = RagdollDeath.LingerSeconds;

    // Asleep until then: a crowd has thousands of limbs.
    protected override void OnCreate()
    {
        Enabled = false;
        limb.Died += () => Enabled = true;
        limb.controller?.Died += () => Enabled = true;
    }

    protected override void OnLateFrame()
    {
        if (_pictures is null)
        {
            _pictures = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
            GoSlack();
        }

        // A limb that falls off a corpse has its own time to lie there.
        if (!limb.isAlive && !_hasFallenOff)
        {
            (_hasFallenOff, _secondsLeft) = (true, RagdollDeath.LingerSeconds);
        }

        _secondsLeft -= Clock.Delta;
        foreach (var picture in _pictures)
        {
            picture.Color = picture.Color with { A = Scalars.Clamp01(_secondsLeft / FadeSeconds) };
        }
    }

    private void GoSlack()
    {
        limb.rb.Inertia = null;
        if (limb.joint is { Limits: var (min, max) })
        {
            limb.joint.Limits = (min * SlackLimits, max * SlackLimits);
        }

        // Unless it is tipped over, the way that it leans, a corpse settles into a squat.
        if (limb.controller is { isAlive: false, body.Owner: var torso })
        {
            var side = torso.Up.X < 0 ? -1 : 1;
            limb.rb.Velocity += new Vector2(side * KeelOverRate * (Owner.Position.Y - torso.Position.Y + 2), 0);
            limb.rb.AngularVelocity -= side * float.RadiansToDegrees(KeelOverRate);
        }
    }
}

using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>How a limb ends, with its monster or alone: it goes slack, and fades just before it is removed.</summary>
internal sealed class Demise(RagdollBodyPart limb) : Component
{
    private const float FadeSeconds = 0.5f;

    // Limp limbs stacked dead straight would stay standing.
    private const float KeelOverSpin = 160;

    private List<SpriteRenderer>? _pictures;
    private bool _hasFallenOff;
    private float _secondsLeft = RagdollDeath.LingerSeconds;

    protected override void OnLateFrame()
    {
        if (limb.isAlive && limb.controller is { isAlive: true })
        {
            return;
        }

        if (_pictures is null)
        {
            _pictures = Owner.GetAllInChildren<SpriteRenderer>(includeInactive: true);
            limb.rb.Inertia = null;
            limb.rb.AngularVelocity += Dice.Range(-KeelOverSpin, KeelOverSpin);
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
}

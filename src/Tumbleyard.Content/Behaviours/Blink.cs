using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Marks each trip through a gate with an effect where the traveller leaves and where it arrives.</summary>
public sealed class Blink(Template effect, AudioClip sound) : Component
{
    // A monster's limbs enter one after another, and it ignores a second trip this soon.
    private readonly Cooldown _trip = new(seconds: 0.4f);

    public required SceneObject Exit { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<ITeleGate>() is null || !_trip.TryUse())
        {
            return;
        }

        effect.Spawn(Owner.Position);
        effect.Spawn(Exit.Position);
        SoundManager.Required.ForcePlaySFx(sound);
    }
}

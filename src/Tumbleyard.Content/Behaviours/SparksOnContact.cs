using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Shows an effect, with a sound, wherever its body strikes something hard enough.</summary>
public sealed class SparksOnContact(Template effect, AudioClip sound) : Component
{
    private const float LeastSpeed = 8;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > LeastSpeed)
        {
            effect.Spawn(contact.Point);
            SoundManager.Required.PlayFXSound(sound);
        }
    }
}

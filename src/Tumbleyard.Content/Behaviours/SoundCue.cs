using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Plays a sound whenever it is enabled. It obeys the sound setting.</summary>
public sealed class SoundCue(AudioClip clip) : Component
{
    protected override void OnEnable() => SoundManager.Required.ForcePlaySFx(clip);
}

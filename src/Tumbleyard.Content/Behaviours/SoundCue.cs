using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Plays a sound whenever it is enabled. It obeys the sound setting.</summary>
public sealed class SoundCue(AudioClip clip) : Component
{
    /// <summary>Plays a sound in the first frame in which a condition holds.</summary>
    public static Once When(Func<bool> condition, AudioClip clip) =>
        new(condition, () => SoundManager.Required.ForcePlaySFx(clip));

    protected override void OnEnable() => SoundManager.Required.ForcePlaySFx(clip);
}

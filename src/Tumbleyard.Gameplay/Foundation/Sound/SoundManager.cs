using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Gameplay.Foundation.Sound;

/// <summary>Plays the game's effects, obeying the sound setting and thinning out bursts.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float HumanHitGap = 2;

    public required AudioSource AudioSource;
    public AudioClip? dropSound;
    public AudioClip? humanHit;
    public float deltaDelaySoundDuration;
    public float fxDuration = 0.15f;
    public float deltaHumanHit;

    /// <summary>Dropped when another effect has only just played, and behind the loading screen.</summary>
    public void PlayFXSound(AudioClip? clip)
    {
        if (SettingPanel.TurnOnSound && Loading.IfExists is not { isLoadingScreen: true } && deltaDelaySoundDuration > fxDuration)
        {
            AudioSource.PlayOneShot(clip);
            deltaDelaySoundDuration = 0;
        }
    }

    /// <summary>Plays whenever sound is on.</summary>
    public void ForcePlaySFx(AudioClip? clip)
    {
        if (SettingPanel.TurnOnSound)
        {
            AudioSource.PlayOneShot(clip);
        }
    }

    public void PlayHumanHit()
    {
        if (deltaHumanHit > HumanHitGap)
        {
            ForcePlaySFx(humanHit);
            deltaHumanHit = 0;
        }
    }

    public void PlayDropSound() => PlayFXSound(dropSound);

    protected override void OnFrame()
    {
        deltaDelaySoundDuration += Clock.Delta;
        deltaHumanHit += Clock.Delta;
    }
}

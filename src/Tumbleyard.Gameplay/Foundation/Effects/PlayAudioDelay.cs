namespace Fenwise.Lorquist;

/// <summary>Plays a sound some time after each enabling, whatever the sound setting.</summary>
public sealed class PlayAudioDelay : Component
{
    public AudioClip? clip;
    public float delay;

    /// <summary>An authored source keeps its own clip.</summary>
    public AudioSource? source;

    protected override void OnEnable()
    {
        source ??= Owner.Add(new AudioSource { Clip = clip });
        source.Play(delay);
    }
}

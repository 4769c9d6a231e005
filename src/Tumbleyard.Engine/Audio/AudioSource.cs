namespace Tumbleyard.Engine.Audio;

/// <summary>Plays clips. Whatever it plays stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    // A neighbour that is enabled just ahead of it may already ask it to play.
    private bool CanPlay => Enabled && Owner.IsActive;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting what the last call started.</summary>
    public void Play(float delay = 0)
    {
        Run.Current.Audio.Stop(this, includingOneShots: false);
        if (CanPlay && Clip is not null)
        {
            Run.Current.Audio.Start(new Voice(this, Clip, isOneShot: false, delay));
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (CanPlay && clip is not null)
        {
            Run.Current.Audio.Start(new Voice(this, clip, isOneShot: true, delay: 0));
        }
    }

    public void Stop() => Run.Current.Audio.Stop(this, includingOneShots: true);

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();
}

namespace Tumbleyard.Engine.Audio;

/// <summary>Adds every playing voice into one stream for the host to pull. Without a host that pulls, it costs nothing.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 32;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 1 / (0.25f * AudioClip.SampleRate);

    private readonly List<Voice> _voices = new(MaxVoices);
    private float _gain = 1;

    /// <summary>A source has started a clip, heard or not.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>Silences the output as a whole. Voices run on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Fills a buffer with the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in _voices)
        {
            voice.AddTo(output);
        }

        _voices.RemoveAll(static voice => voice.IsOver);
        if (IsMuted)
        {
            output.Clear();
        }

        // A limiter: it ducks at once under a peak and recovers slowly, so a barrage gets dense rather than distorted.
        foreach (ref var sample in output)
        {
            _gain = MathF.Min(_gain + ((1 - _gain) * RecoveryPerSample), Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= _gain;
        }
    }

    internal void Start(Voice voice)
    {
        if (_voices.Count == MaxVoices)
        {
            // The oldest sound that would have ended anyway is missed least.
            _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static old => !old.Loops || old.IsStopping)));
        }

        _voices.Add(voice);
        Started?.Invoke(voice.Source, voice.Clip);
    }

    internal void Stop(AudioSource source, bool includingOneShots)
    {
        foreach (var voice in _voices)
        {
            voice.IsStopping |= voice.Source == source && (includingOneShots || !voice.IsOneShot);
        }
    }
}

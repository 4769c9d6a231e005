/*
 * Resamples a clip at the source's current pitch and adds it to the mixer's buffer. The fade
 * doubles as the end mark: at 0 the voice is over and the mixer drops it.
 */
namespace Tumbleyard.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float delay)
{
    // Cutting a wave short clicks; 30 ms of fade does not.
    private const float FadePerSample = 1 / (0.03f * AudioClip.SampleRate);

    /// <summary>
    /// A delay is a negative position, silent until it reaches 0: half a second at pitch 2 starts
    /// at -44100 and climbs by 2 a sample, which takes 22050 samples.
    /// </summary>
    private double _position = -delay * AudioClip.SampleRate * source.Pitch;
    private float _fade = 1;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool Loops { get; } = source.Loops && !isOneShot;

    public bool IsStopping { get; set; }

    public bool IsOver => _fade <= 0;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var (volume, pitch) = (source.Volume, source.Pitch);
        for (var i = 0; i < output.Length && !IsOver; i++, _position += pitch)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.IsEmpty)
                {
                    _fade = 0;
                    return;
                }

                // The remainder keeps the fraction, so a loop does not drift: 100.5 in 100 samples
                // becomes 0.5.
                _position %= samples.Length;
            }

            _fade -= IsStopping ? FadePerSample : 0;
            if (_position >= 0 && !samples.IsEmpty)
            {
                var index = (int)_position;
                var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
                output[i] += float.Lerp(samples[index], next, (float)(_position - index)) * volume * _fade;
            }
        }
    }
}

using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Tumbleyard.Content.Sound;

/// <summary>A sound in the making. Every operation changes it in place and hands it back, so a recipe is one chain.</summary>
public sealed class Wave
{
    private const int SamplesPerRetune = 32;

    internal Wave(float[] samples) => Samples = samples;

    internal float[] Samples { get; private set; }

    private float Seconds => (float)Samples.Length / AudioClip.SampleRate;

    public Wave LowPass(Glide cutoff, float resonance = 0.7f)
    {
        var filter = new LowPassFilter(0.1, resonance);
        return Sweep(filter, cutoff, frequency => filter.Change(frequency, resonance));
    }

    public Wave HighPass(Glide cutoff, float resonance = 0.7f)
    {
        var filter = new HighPassFilter(0.1, resonance);
        return Sweep(filter, cutoff, frequency => filter.Change(frequency, resonance));
    }

    public Wave BandPass(Glide centre, float resonance = 2)
    {
        var filter = new BandPassFilter(0.1, resonance);
        return Sweep(filter, centre, frequency => filter.Change(frequency, resonance));
    }

    /// <summary>Dies away to silence like something struck; a higher sharpness dies sooner.</summary>
    public Wave Decay(float sharpness = 4) => Shape(time => MathF.Exp(-sharpness * time / Seconds) * (1 - time / Seconds));

    /// <summary>Fades in and out over the given seconds.</summary>
    public Wave Envelope(float attack, float release) =>
        Shape(time => MathF.Min(1, time / MathF.Max(attack, 1e-4f)) * MathF.Min(1, (Seconds - time) / MathF.Max(release, 1e-4f)));

    /// <summary>Throbs in volume, as a rotor or an engine does.</summary>
    public Wave Tremolo(float rate, float depth = 0.6f) =>
        Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    public Wave Gain(float gain) => Shape(_ => gain);

    /// <summary>Overdrives it, which adds the harmonics that let small speakers carry a deep sound.</summary>
    public Wave Drive(float amount)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        }

        return this;
    }

    /// <summary>Lays another sound over this one from <paramref name="at"/> seconds on, growing to hold it.</summary>
    public Wave Mix(Wave layer, float gain = 1, float at = 0)
    {
        var start = Synth.Count(at);
        var mixed = new float[Math.Max(Samples.Length, start + layer.Samples.Length)];
        Samples.CopyTo(mixed, 0);
        for (var i = 0; i < layer.Samples.Length; i++)
        {
            mixed[start + i] += layer.Samples[i] * gain;
        }

        Samples = mixed;
        return this;
    }

    public Wave Then(Wave next, float gain = 1) => Mix(next, gain, Seconds);

    /// <summary>Sounds <paramref name="times"/> times in all; a falloff below 1 makes it an echo.</summary>
    public Wave Repeat(int times, float every, float falloff = 1)
    {
        var once = new Wave(Samples);
        for (var i = 1; i < times; i++)
        {
            Mix(once, MathF.Pow(falloff, i), i * every);
        }

        return this;
    }

    private Wave Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gainAt((float)i / AudioClip.SampleRate);
        }

        return this;
    }

    // Filtering keeps the peak, so that the gains of a recipe mean the same however much a filter takes away.
    private Wave Sweep(IOnlineFilter filter, Glide frequency, Action<double> retune)
    {
        var peak = Mastering.Peak(Samples);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                retune(Math.Clamp(frequency.At((float)i / AudioClip.SampleRate, Seconds) / AudioClip.SampleRate, 0.0005, 0.45));
            }

            Samples[i] = filter.Process(Samples[i]);
        }

        return Gain(peak / Mastering.Peak(Samples));
    }
}

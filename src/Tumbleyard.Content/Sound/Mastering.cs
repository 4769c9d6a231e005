/*
 * Finishes a rendered sound in a fixed order: offset out, ends treated, and level set last,
 * because fades and cross-fades change it. OneShot fades both ends, while Loop joins them and so
 * returns a shorter array. Both overwrite the samples passed in, since RemoveOffset works in
 * place.
 */
using NWaves.Filters;

namespace Tumbleyard.Content.Sound;

/// <summary>The last step of every recipe: even loudness, no clipping and no clicks.</summary>
internal static class Mastering
{
    private const float TargetLevel = 0.16f;
    private const float Ceiling = 0.8f;
    private const float LevelWindowSeconds = 0.15f;
    private const float LoopOverlapSeconds = 0.12f;

    public static float[] OneShot(float[] samples, float loudness)
    {
        RemoveOffset(samples);
        return Level(new Wave(samples).Envelope(attack: 0.002f, release: 0.012f).Samples, loudness);
    }

    /// <summary>Cross-fades the tail into the head, at equal power.</summary>
    public static float[] Loop(float[] samples, float loudness)
    {
        RemoveOffset(samples);
        var overlap = Math.Min(Synth.Count(LoopOverlapSeconds), samples.Length / 2);
        var loop = samples[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            // At i = 0 only the tail sounds, and its first sample follows the loop's last one, so
            // the wrap has no step.
            loop[i] = loop[i] * rising + samples[loop.Length + i] * falling;
        }

        return Level(loop, loudness);
    }

    public static float Peak(float[] samples) => samples.Aggregate(1e-6f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    private static void RemoveOffset(float[] samples)
    {
        var filter = new DcRemovalFilter(0.997);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = filter.Process(samples[i]);
        }
    }

    // The ear judges a sound by its loudest stretch, not by its peak or its average.
    private static float[] Level(float[] samples, float loudness)
    {
        var window = Synth.Count(LevelWindowSeconds);
        // The tiny floor keeps silence from dividing by zero.
        var (energy, loudest) = (0.0, 1e-12);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        // With a loudest stretch of RMS 0.05, a peak of 0.5 and loudness 1.2, 0.192 / 0.05 asks
        // for 3.84, but the peak allows only 0.8 / 0.5 = 1.6.
        var gain = TargetLevel * loudness / (float)Math.Sqrt(loudest / window);
        return new Wave(samples).Gain(MathF.Min(gain, Ceiling / Peak(samples))).Samples;
    }
}

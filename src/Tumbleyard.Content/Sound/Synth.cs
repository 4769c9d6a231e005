namespace Tumbleyard.Content.Sound;

/// <summary>The raw sources of every sound, and the two ways to finish a recipe as a clip. Pitches are in hertz.</summary>
public static class Synth
{
    /// <summary>A one-shot, made when first played. At a loudness of 1 it is as loud as every other clip.</summary>
    public static AudioClip Clip(string name, Func<Wave> recipe, float loudness = 1) =>
        new(name, () => Mastering.OneShot(recipe().Samples, loudness));

    /// <summary>A clip whose end runs into its start. Give it a steady recipe, without an envelope.</summary>
    public static AudioClip Loop(string name, Func<Wave> recipe, float loudness = 1) =>
        new(name, () => Mastering.Loop(recipe().Samples, loudness));

    public static Wave Noise(float seconds, uint seed = 1)
    {
        var hiss = new Hiss(seed);
        return Generate(seconds, () => hiss.Next());
    }

    /// <summary>Random pops, as of fire, gravel or electricity.</summary>
    public static Wave Crackle(float seconds, float popsPerSecond, uint seed = 2)
    {
        var hiss = new Hiss(seed);
        var level = 0f;
        return Generate(seconds, () =>
        {
            level = MathF.Abs(hiss.Next()) < popsPerSecond / AudioClip.SampleRate ? MathF.Abs(hiss.Next()) : level * 0.992f;
            return level * hiss.Next();
        });
    }

    public static Wave Sine(float seconds, Glide pitch) => Oscillate(seconds, pitch, phase => MathF.Sin(phase * MathF.Tau));

    public static Wave Triangle(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, phase => 4 * MathF.Abs(phase - 0.5f) - 1);

    public static Wave Saw(float seconds, Glide pitch) => Oscillate(seconds, pitch, phase => 2 * phase - 1);

    public static Wave Square(float seconds, Glide pitch) => Oscillate(seconds, pitch, phase => phase < 0.5f ? 0.7f : -0.7f);

    /// <summary>A tune: one voice for each pitch, a step apart.</summary>
    public static Wave Notes(float step, Func<float, Wave> voice, params float[] pitches)
    {
        var tune = new Wave([]);
        for (var i = 0; i < pitches.Length; i++)
        {
            tune.Mix(voice(pitches[i]), at: i * step);
        }

        return tune;
    }

    internal static int Count(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static Wave Oscillate(float seconds, Glide pitch, Func<float, float> shape)
    {
        var phase = 0f;
        var index = 0;
        return Generate(seconds, () =>
        {
            phase = (phase + pitch.At((float)index++ / AudioClip.SampleRate, seconds) / AudioClip.SampleRate) % 1;
            return shape(phase);
        });
    }

    private static Wave Generate(float seconds, Func<float> next)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = next();
        }

        return new Wave(samples);
    }

    /// <summary>Seeded white noise (xorshift), so that a recipe gives the same samples every time.</summary>
    private sealed class Hiss(uint seed)
    {
        private uint _state = seed * 2_654_435_761 | 1;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (int)_state / (float)int.MaxValue;
        }
    }
}

/*
 * Checks the samples of every library clip for level and clicks, and checks that Synth evens out
 * loudness and repeats itself exactly.
 */
using Tumbleyard.Content.Sound;

namespace Tumbleyard.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var clips = SoundLibrary.Clips.ToList();

        // Also proves that the list is not empty, which Assert.All would let pass.
        Assert.Contains(Sounds.Blast, clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.9f);

            // A one-shot starts and ends in silence; a loop's seam is no steeper than the rest of it.
            var isSilentAtEnds = MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.01f;
            // The largest jump between neighbouring samples, which a loop's step from last to
            // first may not exceed.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(isSilentAtEnds || MathF.Abs(samples[0] - samples[^1]) <= steepest);
        });
    }

    [Fact]
    public void Recipes_come_out_equally_loud_and_the_same_every_time()
    {
        static float Level(AudioClip clip) => MathF.Sqrt(clip.Samples.ToArray().Average(sample => sample * sample));
        // Builds a new clip at each call, so the last check compares two separate renderings of
        // the noise.
        static AudioClip Hiss() => Synth.Clip("hiss", () => Synth.Noise(0.5f).LowPass(3000));

        var faint = Synth.Clip("faint", () => Synth.Sine(0.5f, 440).Gain(0.001f));

        Assert.Equal(Level(Hiss()), Level(faint), 0.01f);
        Assert.Equal(Hiss().Samples, Hiss().Samples);
    }
}

/*
 * Describes the sounds of monster skills as recipes that Clip runs only when a clip is first
 * played or preloaded. The fields must stay public and static, since SoundLibrary.Clips finds them
 * by reflection.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the monsters' eyes and hands.</summary>
public static class SkillSounds
{
    public static readonly AudioClip Glare = Clip("glare", () => Saw(2, new Glide(330, 250, 34, 0.07f)).LowPass((3200, 1400), 4)
        .Mix(Crackle(2, 260).HighPass(2500), 0.4f).Envelope(0.02f, 0.25f).Mix(Sine(0.25f, (2200, 330)).Decay()), loudness: 0.6f);

    public static readonly AudioClip Rattle = Clip("rattle", () => Square(0.9f, (900, 1300)).Mix(Noise(0.9f)).BandPass(2600, 5)
        .Tremolo(24).Envelope(0.02f, 0.2f).Mix(Triangle(0.2f, (520, 380)).Decay(2), 0.5f, at: 0.5f), loudness: 0.6f);

    /// <summary>
    /// The halves meet at 820 Hz and each fades for 0.05 s at the join, so the pitch carries on
    /// through a brief dip.
    /// </summary>
    public static readonly AudioClip Haunt = Clip("haunt", () => Sine(0.5f, new Glide(380, 820, 9, 0.04f)).Envelope(0.15f, 0.05f)
        .Then(Sine(0.5f, new Glide(820, 300, 9, 0.04f)).Envelope(0.05f, 0.3f)), loudness: 0.55f);

    public static readonly AudioClip Stretch = Clip("stretch", () => Saw(0.5f, (120, 420)).LowPass(1300, 5).Tremolo(30, 0.5f)
        .Envelope(0.05f, 0.05f).Then(Triangle(0.4f, new Glide(480, 140, 20, 0.15f)).Decay(2)), loudness: 0.6f);
}

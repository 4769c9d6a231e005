/*
 * Holds general-purpose sound recipes and Boom, the explosion that other sound classes build on
 * too, so a change to Boom also alters clips such as OrbBurst, Slam and Flash. A field stores a
 * function, not samples: the chain of Wave operations runs when the clip is made. Their order
 * matters, as an operation works on all that was mixed in before it.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The sounds that several families of items share.</summary>
public static class Sounds
{
    /// <summary>
    /// A higher pitch makes a smaller blast: Boom opens its noise filter at 26 times the pitch,
    /// here 4940 Hz, and closes it to 152 Hz.
    /// </summary>
    public static readonly AudioClip BlastSmall = Clip("blast-small", () => Boom(0.55f, 190));

    public static readonly AudioClip Blast = Clip("blast", () => Boom(1.1f, 130), loudness: 1.25f);

    public static readonly AudioClip BlastLarge = Clip("blast-large", () => Boom(1.8f, 100), loudness: 1.4f);

    /// <summary>
    /// The 4 s rumble outlasts the 2.4 s boom and sets the clip's length. Its own seed keeps it
    /// from repeating the noise inside Boom, which uses seeds 1, 2 and 3.
    /// </summary>
    public static readonly AudioClip BlastHuge = Clip("blast-huge", () => Boom(2.4f, 80)
        .Mix(Noise(4, seed: 5).LowPass((420, 60)).Tremolo(7, 0.4f).Envelope(0.4f, 3), 0.8f), loudness: 1.5f);

    /// <summary>An item leaving the palette.</summary>
    public static readonly AudioClip Drop = Clip("drop", () => Sine(0.13f, (280, 820)).Decay(2), loudness: 0.6f);

    public static readonly AudioClip Click = Clip("click", () => Triangle(0.07f, (880, 620)).Decay()
        .Mix(Sine(0.08f, 1320).Decay(), 0.5f, at: 0.03f), loudness: 0.5f);

    public static readonly AudioClip Whoosh =
        Clip("whoosh", () => Noise(0.5f).BandPass((350, 2200)).Envelope(0.2f, 0.28f), loudness: 0.7f);

    /// <summary>Something falling from high up.</summary>
    public static readonly AudioClip Whistle = Clip("whistle", () => Sine(1.3f, new Glide(1900, 700, 9, 0.008f))
        .Mix(Noise(1.3f).BandPass((1900, 700), 8), 0.5f).Envelope(0.2f, 0.25f), loudness: 0.4f);

    public static readonly AudioClip Shot = Clip("shot", () => Noise(0.2f).LowPass((7000, 700)).Decay(6)
        .Mix(Sine(0.1f, (320, 80)).Decay(), 0.8f).Drive(2), loudness: 0.8f);

    /// <summary>
    /// Repeat comes after Drive, so the echoes at 0.16 s and 0.32 s keep their gains of 0.25 and
    /// 0.0625; the clip lasts 0.82 s.
    /// </summary>
    public static readonly AudioClip Cannon = Clip("cannon", () => Noise(0.5f).LowPass((5000, 200)).Decay(6)
        .Mix(Sine(0.3f, (170, 45)).Decay()).Drive(3).Repeat(3, 0.16f, falloff: 0.25f), loudness: 1.1f);

    public static readonly AudioClip Launch = Clip("launch", () => Noise(1.2f).BandPass((300, 2400), 1).Envelope(0.05f, 0.9f)
        .Mix(Sine(0.2f, (150, 50)).Decay(), 0.8f));

    public static readonly AudioClip Zap = Clip("zap", () => Saw(0.35f, new Glide(160, 90, 47, 0.5f)).HighPass(300)
        .Mix(Crackle(0.35f, 260), 1.4f).Decay(2), loudness: 0.8f);

    public static readonly AudioClip Thud = Clip("thud", () => Sine(0.25f, (140, 45)).Decay()
        .Mix(Noise(0.1f).LowPass(900).Decay(), 0.6f).Drive(2.5f));

    /// <summary>A thump and a rubber-duck squeak.</summary>
    public static readonly AudioClip HumanHit = Clip("human-hit", () => Sine(0.12f, (200, 70)).Decay()
        .Mix(Saw(0.3f, new Glide(620, 330, 16, 0.05f)).BandPass((1500, 800), 3).Envelope(0.03f, 0.18f), 0.8f, at: 0.04f),
        loudness: 0.7f);

    /// <summary>
    /// A fade would be heard at each turn of the loop, so there is none. The crackle joins after
    /// the low-pass to keep its pops bright.
    /// </summary>
    public static readonly AudioClip FireLoop =
        Loop("fire-loop", () => Noise(2).LowPass(600).Mix(Crackle(2, 22), 0.9f), loudness: 0.5f);

    /// <summary>The body of every explosion: a crack, a falling roar, a thump at the given pitch, and rubble.</summary>
    public static Wave Boom(float seconds, float pitch) => Noise(seconds).LowPass((pitch * 26, pitch * 0.8f)).Decay()
        .Mix(Sine(seconds * 0.5f, (pitch, pitch * 0.28f)).Decay(3), 0.8f)
        .Mix(Noise(0.05f, seed: 3).Decay(), 0.5f)
        .Drive(2.4f)
        .Mix(Crackle(seconds * 0.8f, 45).LowPass(2800).Decay(2), 0.3f, at: seconds * 0.15f);
}

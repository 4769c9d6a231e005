/*
 * Layers oscillators, noise and Sounds.Boom into the clips of the supernatural powers. Layers
 * overlap from the start unless given an offset, and the one that ends last sets the length.
 * Loudness is applied to the finished samples, while the gains inside a recipe balance its layers.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the supernatural powers.</summary>
public static class SupernaturalSounds
{
    public static readonly AudioClip SwordCut = Clip("sword-cut", () => Noise(0.25f).BandPass((5000, 900), 3).Decay(2)
        .Mix(Sine(0.5f, (2400, 2100)).Tremolo(28).Decay(), 0.4f)
        .Mix(Saw(0.25f, (420, 90)).LowPass(1800).Decay(2), 0.6f), loudness: 0.6f);

    public static readonly AudioClip OrbBurst = Clip("orb-burst", () => Sounds.Boom(1.1f, 150)
        .Mix(Saw(0.7f, new Glide(900, 70, 41, 0.4f)).Decay(2), 0.5f).Mix(Crackle(0.9f, 200).Decay(2), 0.6f), loudness: 1.2f);

    /// <summary>
    /// The square runs close to an octave above the saw, 663 against 660 Hz at the start, and the
    /// small mismatch makes the two beat.
    /// </summary>
    public static readonly AudioClip EyeLaser = Clip("eye-laser", () => Saw(2, new Glide(330, 250, 18, 0.08f))
        .Mix(Square(2, (663, 495)), 0.5f).LowPass((4500, 1500), 3).Envelope(0.02f, 0.6f), loudness: 0.55f);

    /// <summary>
    /// Seven syllables of 0.12 s start 0.15 s apart, which leaves 0.03 s of silence between them;
    /// the last ends at 1.02 s.
    /// </summary>
    public static readonly AudioClip Cackle =
        Clip("cackle", () => Notes(0.15f, Ha, 420, 470, 450, 420, 390, 360, 330), loudness: 0.7f);

    public static readonly AudioClip Lift = Clip("lift", () => Sine(2.3f, new Glide(120, 720, 9, 0.06f))
        .Mix(Triangle(2.3f, (181, 1085)), 0.3f).Envelope(0.3f, 0.5f), loudness: 0.45f);

    /// <summary>
    /// A step of 0 sounds the three notes together. Their pitches are not multiples of one another,
    /// so they ring like struck metal.
    /// </summary>
    public static readonly AudioClip Slam = Clip("slam", () => Sounds.Boom(0.9f, 90)
        .Mix(Notes(0, pitch => Sine(0.8f, pitch).Decay(), 311, 523, 847), 0.2f), loudness: 1.2f);

    // A falling whump for the push, a boom for the weight and a hiss of the air that it shoves aside.
    public static readonly AudioClip Pulse = Clip("pulse", () => Sine(0.9f, (420, 36)).Decay(2).Drive(3)
        .Mix(Sounds.Boom(1.1f, 75), 0.9f)
        .Mix(Noise(0.9f).BandPass((4000, 200)).Decay(2), 0.7f), loudness: 1.3f);

    /// <summary>
    /// The fifth note starts at 0.28 s and the run ends at 0.78 s. Copies 0.2 s apart, at gains of
    /// 0.35 and 0.1225, stretch it to 1.18 s.
    /// </summary>
    public static readonly AudioClip Gate = Clip("gate", () =>
        Notes(0.07f, pitch => Sine(0.5f, new Glide(pitch, pitch, 7, 0.015f)).Decay(3), 392, 523, 659, 831, 1047)
            .Repeat(3, 0.2f, falloff: 0.35f), loudness: 0.6f);

    public static readonly AudioClip Warp = Clip("warp", () => Sine(0.4f, new Glide(180, 1500, 5, 0.05f)).Envelope(0.03f, 0.2f)
        .Mix(Noise(0.4f).BandPass((600, 5000), 2).Envelope(0.05f, 0.25f), 0.5f)
        .Mix(Triangle(0.3f, (1200, 2400)).Decay(2), 0.3f), loudness: 0.75f);

    public static readonly AudioClip Roots = Clip("roots", () => Crackle(0.7f, 160).BandPass((400, 1500), 1).Envelope(0.02f, 0.4f)
        .Mix(Saw(0.5f, new Glide(60, 150, 23, 0.2f)).LowPass(700, 4).Decay(1), 0.4f), loudness: 0.8f);

    // The crack of the burst, then the roar of the water.
    public static readonly AudioClip Gush = Clip("gush", () => Noise(1.8f).BandPass((500, 2600), 0.8f).Envelope(0.08f, 1.1f)
        .Mix(Sounds.Boom(0.5f, 160), 0.7f)
        .Mix(Sine(0.08f, (250, 700)).Decay(1).Repeat(5, 0.09f, falloff: 0.8f), 0.6f), loudness: 0.8f);

    /// <summary>
    /// Envelope comes last, so it swells both layers together and Drive cannot flatten the fade.
    /// </summary>
    public static readonly AudioClip Rumble = Clip("ground-rumble", () => Noise(1).LowPass((120, 240), 2).Tremolo(13, 0.6f)
        .Mix(Crackle(1, 30).BandPass(900, 1), 0.5f).Drive(2).Envelope(0.5f, 0.15f), loudness: 0.7f);

    // Two formants over a falling buzz make the vowel.
    private static Wave Ha(float pitch) => Saw(0.12f, (pitch, pitch * 0.8f)).BandPass(850, 4)
        .Mix(Saw(0.12f, (pitch, pitch * 0.8f)).BandPass(1700, 5), 0.6f).Envelope(0.02f, 0.06f);
}

/*
 * Builds the titans' sounds, one-shots through Clip and sustained ones through Loop. The looped
 * recipes glide to no new pitch and have no envelope, so that no slide or fade is heard where the
 * end runs into the start.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the titans.</summary>
public static class TitanSounds
{
    /// <summary>
    /// The notes start at 0.35, 0.44 and 0.53 s, across the saw's peak and fade, and carry the clip
    /// on to 0.88 s.
    /// </summary>
    public static readonly AudioClip PowerUp = Clip("titan-power-up", () =>
        Saw(0.7f, (50, 220)).LowPass((300, 2500), 3).Envelope(0.1f, 0.25f)
            .Mix(Notes(0.09f, pitch => Triangle(0.35f, pitch).Decay(), 330, 440, 660), 0.7f, at: 0.35f), loudness: 0.7f);

    /// <summary>
    /// The faint ring is mixed in after Drive, so it is not distorted along with the thump.
    /// </summary>
    public static readonly AudioClip Step = Clip("titan-step", () => Sine(0.25f, (110, 42)).Decay().Drive(2)
        .Mix(Notes(0, pitch => Sine(0.16f, pitch).Decay(6), 417, 683, 1109), 0.12f), loudness: 0.45f);

    public static readonly AudioClip SonarCharge = Clip("sonar-charge", () =>
        Notes(0.22f, pitch => Sine(0.35f, pitch).Decay(), 880, 1047, 1319, 1760)
            .Mix(Saw(1, (70, 420)).LowPass(1200).Envelope(0.8f, 0.05f), 0.4f), loudness: 0.6f);

    public static readonly AudioClip SonarBeam = Loop("sonar-beam", () => Saw(1.12f, new Glide(82, 82, 8, 0.04f))
        .Mix(Square(1.12f, 124), 0.6f).LowPass(1400, 3).Mix(Sine(1.12f, 990).Tremolo(8, 1), 0.2f), loudness: 0.7f);

    public static readonly AudioClip RayGuns = Loop("ray-guns", () => Triangle(1.12f, new Glide(620, 620, 14, 0.18f))
        .Mix(Saw(1.12f, new Glide(207, 207, 7, 0.05f)).LowPass(2200), 0.6f), loudness: 0.45f);

    public static readonly AudioClip Rocket = Clip("rex-rocket", () => Noise(0.4f).BandPass((700, 3200), 1.2f).Decay(2)
        .Mix(Sine(0.12f, (260, 70)).Decay(2), 0.8f), loudness: 0.65f);

    /// <summary>
    /// Root, fifth and octave start together, each 3% flat and sliding up to pitch; the filter and
    /// Drive then treat them as one sound.
    /// </summary>
    public static readonly AudioClip Horn = Clip("horn", () =>
        Notes(0, pitch => Saw(0.24f, (pitch * 0.97f, pitch)), 116.5f, 174.6f, 233)
            .LowPass((2600, 700), 2).Envelope(0.025f, 0.08f).Drive(1.5f), loudness: 0.8f);

    public static readonly AudioClip Flash = Clip("flash-bulb", () => Noise(0.03f).HighPass(2500).Decay().Repeat(2, 0.05f)
        .Mix(Sounds.Boom(1, 130), at: 0.04f).Mix(Sine(0.7f, (1800, 5200)).Decay(2), 0.12f, at: 0.15f), loudness: 1.2f);

    public static readonly AudioClip Wings = Loop("wings", () => Saw(1.12f, 72).LowPass(520, 2).Tremolo(18), loudness: 0.4f);
}

/*
 * Builds the sounds of engines, aircraft and weapons, steady ones with Loop and single events with
 * Clip. The loops are 1.12 s long because mastering folds 0.12 s of tail into the head, which
 * leaves 1 s. Their tones, tremolos and vibratos run at whole hertz, so each completes whole
 * cycles in that second and meets itself in phase at the wrap. Keep a new rate whole too, or
 * change the length with it.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the vehicles, the aircraft and the guns.</summary>
public static class MilitarySounds
{
    public static readonly AudioClip Diesel = Loop("diesel", () => Saw(1.12f, 55).LowPass(420, 2).Tremolo(11, 0.7f)
        .Mix(Noise(1.12f).LowPass(260), 0.6f).Drive(2), loudness: 0.4f);

    public static readonly AudioClip Chopper = Loop("chopper", () => Noise(1.12f).LowPass(700, 2).Tremolo(13, 0.95f)
        .Mix(Saw(1.12f, 78).LowPass(400).Tremolo(13), 0.3f), loudness: 0.5f);

    /// <summary>
    /// 84 against 87 Hz beats three times a second, a whole number in the loop.
    /// </summary>
    public static readonly AudioClip Propellers = Loop("propellers", () => Saw(1.12f, 84).Mix(Saw(1.12f, 87)).LowPass(700, 2)
        .Mix(Noise(1.12f).LowPass(500), 0.5f), loudness: 0.45f);

    /// <summary>
    /// The wobbling saw runs from 223 to 237 Hz against a steady 236, so the beating between them
    /// keeps changing.
    /// </summary>
    public static readonly AudioClip Buzz = Loop("buzz", () => Saw(1.12f, new Glide(230, 230, 6, 0.03f))
        .Mix(Saw(1.12f, 236), 0.7f)
        .BandPass(1100, 1), loudness: 0.4f);

    public static readonly AudioClip Burn = Loop("burn", () => Noise(1.12f).BandPass(800, 0.7f)
        .Mix(Noise(1.12f, seed: 4).LowPass(180), 2), loudness: 0.4f);

    public static readonly AudioClip Warble = Loop("warble", () => Sine(1.12f, new Glide(620, 620, 5, 0.18f))
        .Mix(Sine(1.12f, new Glide(310, 310, 3, 0.1f)), 0.6f), loudness: 0.4f);

    public static readonly AudioClip Ray = Loop("ray", () => Saw(1.12f, new Glide(130, 130, 17, 0.1f)).LowPass(1900, 4)
        .Mix(Crackle(1.12f, 120), 0.7f), loudness: 0.45f);

    public static readonly AudioClip Mains = Loop("mains", () => Saw(1.12f, 100).LowPass(900, 3).Tremolo(8, 0.4f)
        .Mix(Crackle(1.12f, 40), 0.6f), loudness: 0.4f);

    public static readonly AudioClip Flyby = Clip("flyby", () => Noise(2.6f).BandPass((2600, 300), 1)
        .Mix(Saw(2.6f, (1500, 420)).LowPass(2400), 0.12f).Envelope(0.4f, 1.7f), loudness: 0.8f);

    public static readonly AudioClip Whee = Clip("whee", () => Saw(1.4f, new Glide(480, 820, 8, 0.04f)).BandPass((900, 2600), 4)
        .Envelope(0.08f, 0.6f), loudness: 0.5f);

    public static readonly AudioClip Hydraulics = Clip("hydraulics", () => Saw(1.2f, (120, 210)).BandPass((500, 1100), 3)
        .Envelope(0.1f, 0.2f).Then(Noise(0.4f).HighPass(2500).Decay(2), 0.4f), loudness: 0.4f);

    /// <summary>
    /// Three blasts, one a second, each 0.55 s long; the last ends at 2.55 s.
    /// </summary>
    public static readonly AudioClip Klaxon = Clip("klaxon", () => Saw(0.55f, (260, 440)).LowPass(1500, 3).Envelope(0.04f, 0.12f)
        .Repeat(3, 1), loudness: 0.5f);

    public static readonly AudioClip LiftOff = Clip("lift-off", () => Noise(3.2f).LowPass((300, 1500))
        .Mix(Crackle(3.2f, 90), 0.4f)
        .Drive(3).Envelope(0.1f, 2.2f), loudness: 1.2f);

    public static readonly AudioClip Rocket = Clip("rocket", () => Noise(0.45f).BandPass((700, 3200), 1.5f).Envelope(0.01f, 0.38f)
        .Mix(Sine(0.1f, (220, 70)).Decay(), 0.7f), loudness: 0.7f);

    /// <summary>
    /// Three shots 35 ms apart overlap, since each lasts 0.25 s. The two clicks are mixed in after
    /// that Repeat, or they would be repeated with the shots.
    /// </summary>
    public static readonly AudioClip Volley = Clip("volley", () => Noise(0.25f).LowPass((6000, 500)).Decay(5)
        .Mix(Sine(0.14f, (260, 60)).Decay()).Drive(2.5f).Repeat(3, 0.035f, falloff: 0.8f)
        .Mix(Noise(0.04f).BandPass(2600, 5).Decay().Repeat(2, 0.1f), 1.2f, at: 0.5f));

    /// <summary>
    /// Only the whistle is turned down: the thump is mixed in after Gain and stands out over it.
    /// </summary>
    public static readonly AudioClip FireworkRise = Clip("firework-rise", () => Sine(0.9f, new Glide(900, 2600, 24, 0.02f))
        .Envelope(0.1f, 0.5f).Gain(0.4f).Mix(Sine(0.1f, (300, 90)).Decay()), loudness: 0.5f);

    public static readonly AudioClip FireworkPop = Clip("firework-pop", () => Sounds.Boom(0.4f, 240)
        .Mix(Crackle(1.1f, 70).HighPass(1800).Envelope(0.1f, 0.7f), 0.9f, at: 0.25f), loudness: 0.9f);

    /// <summary>
    /// A gap of 0 starts all four notes at once, as one blow; the gain holds down their sum before
    /// the boom joins.
    /// </summary>
    public static readonly AudioClip Clang = Clip("clang", () => Notes(0, pitch => Sine(1, pitch).Decay(), 392, 611, 1043, 1580)
        .Gain(0.3f).Mix(Sounds.Boom(0.8f, 150)), loudness: 1.2f);
}

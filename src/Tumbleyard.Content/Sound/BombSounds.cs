using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the bombs.</summary>
public static class BombSounds
{
    public static readonly AudioClip Siren = Clip("siren", () => Saw(2.2f, new Glide(520, 440, 1.4f, 0.22f))
        .LowPass(1600, 2).Envelope(0.15f, 0.5f), loudness: 0.55f);

    public static readonly AudioClip Tick = Clip("tick", () => Square(0.09f, 1760).LowPass(4000).Envelope(0.003f, 0.03f)
        .Mix(Noise(0.03f).BandPass(2200, 6).Decay(), at: 0.5f), loudness: 0.45f);

    /// <summary>The last second of a fuse: a fizz, and beeps that rise and crowd together.</summary>
    public static readonly AudioClip Hurry = Clip("hurry", () =>
    {
        var track = Noise(1).BandPass(3200, 2).Envelope(0.8f, 0.05f).Gain(0.25f);
        for (var beep = 0; beep < 7; beep++)
        {
            // Each gap is two thirds of the one before, so they run together at the end.
            var at = 0.9f * (1 - MathF.Pow(2 / 3f, beep));
            track.Mix(Square(0.06f, 1400 + (120 * beep)).LowPass(4000).Envelope(0.003f, 0.04f), at: at);
        }

        return track;
    }, loudness: 0.45f);

    public static readonly AudioClip Boing =
        Clip("boing", () => Triangle(0.45f, new Glide(150, 420, 22, 0.16f)).Decay(2), loudness: 0.8f);

    public static readonly AudioClip Charge = Clip("charge", () => Saw(3, (110, 880)).LowPass((400, 3500), 3).Tremolo(14)
        .Envelope(2, 0.05f)
        .Then(Saw(1, new Glide(440, 470, 30, 0.06f)).LowPass(3000).Envelope(0.01f, 0.1f), 1.3f), loudness: 0.5f);

    /// <summary>A beat that speeds up for three seconds.</summary>
    public static readonly AudioClip WindUp = Clip("wind-up", () =>
    {
        var track = Saw(3, (55, 220)).LowPass((200, 1800), 3).Envelope(1.5f, 0.05f).Gain(0.4f);
        for (var beat = 0; beat < 12; beat++)
        {
            // Two beats a second, at a speed that rises from 1 to 3: beat = 2t + 2t² / 3.
            track.Mix(Sine(0.16f, (210, 50)).Decay(2).Drive(3), at: MathF.Sqrt(2.25f + 1.5f * beat) - 1.5f);
        }

        return track;
    }, loudness: 0.8f);

    public static readonly AudioClip PowerChord = Clip("power-chord", () =>
        Notes(0.015f, pitch => Saw(1.4f, pitch).Decay(2), 110, 164.8f, 220, 329.6f).Drive(3).LowPass((4500, 900))
            .Mix(Sounds.Boom(0.9f, 130)), loudness: 1.2f);

    public static readonly AudioClip Chime = Clip("chime", () =>
        Notes(0.05f, pitch => Triangle(0.3f, pitch).Decay(), 659, 880, 1319).Mix(Sounds.Boom(0.35f, 220), 0.6f), loudness: 0.8f);

    public static readonly AudioClip Thunder = Clip("thunder", () => Crackle(0.25f, 900).HighPass(900).Decay(2)
        .Mix(Noise(1.8f).LowPass((2600, 90)).Tremolo(9, 0.45f).Decay(3).Drive(2), at: 0.03f), loudness: 1.2f);

    public static readonly AudioClip Smash = Clip("smash", () => Crackle(0.45f, 140).BandPass((1800, 500), 1).Decay(2)
        .Mix(Triangle(0.12f, (260, 120)).Decay(), 0.5f), loudness: 0.8f);
}

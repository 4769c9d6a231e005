/*
 * Defines the sounds of storms, quakes and creatures as recipes: a source such as noise, crackle
 * or a saw is filtered, and further layers are mixed in. Single events go through Clip and steady
 * sounds through Loop, where mastering folds the last 0.12 s into the start, so 2 s of material
 * plays as 1.88. Added layers of noise take seeds of their own, or they would repeat the same
 * samples. Growl is the voice that the roar and the serpent's cry share.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>The voices of the weather, the earth and the dragons: long, low and breathy.</summary>
public static class DisasterSounds
{
    /// <summary>
    /// Seven drips, 0.27 s apart: the last starts at 1.62 s and ends at 1.69, clear of the tail
    /// that the loop folds away.
    /// </summary>
    public static readonly AudioClip AcidRain = Loop("acid-rain", () => Noise(2).BandPass(4200, 0.6f).Gain(0.5f)
        .Mix(Crackle(2, 120).BandPass(2400))
        .Mix(Notes(0.27f, pitch => Sine(0.07f, (pitch, pitch * 2)).Decay(2), 420, 610, 350, 520, 700, 390, 560), 0.5f),
        loudness: 0.4f);

    public static readonly AudioClip Thunder = Clip("thunder", () => Crackle(0.5f, 400).LowPass((5000, 600)).Decay(2)
        .Mix(Noise(2.2f).LowPass((500, 70)).Tremolo(9, 0.5f).Envelope(0.08f, 1.8f)).Drive(2));

    /// <summary>
    /// Swells for 0.8 s while the band falls, then breaks off in 0.15 s, as if it had arrived.
    /// </summary>
    public static readonly AudioClip MeteorRush = Clip("meteor-rush", () => Noise(1.3f).BandPass((2600, 380), 1.5f)
        .Mix(Crackle(1.3f, 70), 0.5f).Envelope(0.8f, 0.15f), loudness: 0.6f);

    public static readonly AudioClip Rumble = Clip("rumble", () => Noise(3.4f).LowPass((90, 220), 2).Tremolo(11, 0.5f)
        .Mix(Crackle(3.4f, 35).LowPass(1400), 0.4f).Drive(2.5f).Envelope(0.4f, 0.7f));

    public static readonly AudioClip Eruption = Clip("eruption", () => Sounds.Boom(1.4f, 85)
        .Mix(Noise(1.2f, seed: 4).BandPass((300, 1500), 1).Envelope(0.1f, 0.9f), 0.6f), loudness: 1.2f);

    public static readonly AudioClip Gale = Loop("gale", () => Noise(3).BandPass(new Glide(620, 620, 1, 0.4f), 6)
        .Mix(Noise(3, seed: 6).BandPass(new Glide(1100, 1100, 2, 0.3f), 9), 0.6f)
        .Mix(Noise(3, seed: 7).LowPass(220), 0.8f), loudness: 0.8f);

    public static readonly AudioClip Freeze = Clip("freeze", () => Crackle(0.6f, 500).HighPass((900, 4000)).Decay(2)
        .Mix(Sine(0.2f, (160, 55)).Decay(), 0.7f)
        .Mix(Notes(0.06f, pitch => Sine(0.6f, pitch).Decay(5), 1568, 2093, 2637, 3136, 4186), 0.25f, at: 0.05f));

    /// <summary>
    /// The notes leap up and down where those of Freeze climb in order, so this scatters instead of
    /// growing.
    /// </summary>
    public static readonly AudioClip Shatter = Clip("shatter", () => Noise(0.15f).HighPass(2500).Decay()
        .Mix(Notes(0.045f, pitch => Sine(0.3f, pitch).Decay(6), 3520, 2349, 4699, 2794, 3951, 2093), 0.5f), loudness: 0.6f);

    /// <summary>Rises for the five seconds that a black hole lives.</summary>
    public static readonly AudioClip Vortex = Clip("vortex", () => Saw(5, new Glide(42, 150, 5, 0.06f)).LowPass((200, 900), 4)
        .Mix(Noise(5).BandPass((200, 2400), 5), 0.6f).Tremolo(6, 0.4f).Envelope(0.8f, 0.1f), loudness: 0.8f);

    public static readonly AudioClip Implosion = Clip("implosion", () => Sine(0.16f, (1600, 70)).Envelope(0.02f, 0.03f)
        .Then(Sounds.Boom(1.2f, 75)), loudness: 1.2f);

    public static readonly AudioClip FlameJet = Loop("flame-jet", () => Noise(2).BandPass(900, 0.5f).Tremolo(17, 0.25f)
        .Mix(Noise(2, seed: 8).LowPass(180)).Mix(Crackle(2, 50), 0.5f), loudness: 0.7f);

    public static readonly AudioClip Roar = Clip("roar", () => Growl(1.3f, 150, 70), loudness: 1.1f);

    public static readonly AudioClip SerpentCry = Clip("serpent-cry", () => Growl(0.9f, 330, 170)
        .Mix(Sine(1.6f, new Glide(196, 190, 5, 0.01f)).Mix(Sine(1.6f, 523), 0.5f).Mix(Sine(1.6f, 831), 0.3f).Decay(), 0.6f));

    /// <summary>
    /// The upper tones are about 2.8 and 4.6 times the lowest: no whole multiples, so it rings as
    /// metal and not as a note.
    /// </summary>
    public static readonly AudioClip Clang = Clip("clang", () => Sounds.Boom(0.6f, 120)
        .Mix(Sine(0.7f, 410).Mix(Sine(0.7f, 1130), 0.6f).Mix(Sine(0.7f, 1870), 0.35f).Decay(5), 0.6f), loudness: 1.2f);

    public static readonly AudioClip YoyoSlash = Clip("yoyo-slash", () => Noise(0.4f).BandPass((600, 3600), 3)
        .Mix(Saw(0.4f, (240, 900)).BandPass(1400).Tremolo(45), 0.5f).Envelope(0.08f, 0.25f), loudness: 0.8f);

    /// <summary>
    /// The band goes from seven times the first pitch to five times the last: 1050 to 350 Hz for
    /// the roar. The release grows with the length but the attack does not, so below about 0.27 s
    /// the two would overlap.
    /// </summary>
    private static Wave Growl(float seconds, float from, float to) => Saw(seconds, new Glide(from, to, 31, 0.16f))
        .Mix(Noise(seconds), 0.7f).BandPass((from * 7, to * 5), 1.5f).Drive(3).Envelope(0.12f, seconds * 0.55f);
}

/*
 * Makes a cry from a kind and a pitch in hertz, each method handing its recipe to Cry for a name
 * and a loudness. Notes scale with the pitch, while lengths and filter sweeps stay put, so a
 * deeper monster is no slower. The pitch must be above zero, because Glide divides by its starting
 * frequency.
 */
using static Tumbleyard.Content.Sound.Synth;

namespace Tumbleyard.Content.Sound;

/// <summary>Kinds of cry. Each monster takes one at a pitch of its own.</summary>
public static class MonsterVoices
{
    private const float Loudness = 0.6f;

    /// <summary>A slide whistle down.</summary>
    public static readonly AudioClip Arrival = Clip("monster-arrival", () => Triangle(0.7f, new Glide(900, 240, 9, 0.03f))
        .Envelope(0.04f, 0.25f), loudness: 0.45f);

    // The sweeping resonance is a mouth that opens and closes.
    public static AudioClip Growl(float pitch) => Cry("growl", pitch, () =>
        Saw(0.75f, new Glide(pitch * 1.25f, pitch * 0.8f, 27, 0.09f))
            .Mix(Noise(0.75f).BandPass(pitch * 6), 0.35f)
            .LowPass((1500, 420), 4).Tremolo(31, 0.45f).Drive(2).Envelope(0.07f, 0.3f));

    /// <summary>
    /// At 100 Hz the notes are 150, 135, 120, 110 and 100, each 0.11 s long in a step of 0.13 s, so
    /// a short silence parts them.
    /// </summary>
    public static AudioClip Cackle(float pitch) => Cry("cackle", pitch, () => Notes(
        0.13f,
        note => Saw(0.11f, (note * 1.15f, note)).BandPass((1500, 900), 2).Envelope(0.01f, 0.05f),
        pitch * 1.5f, pitch * 1.35f, pitch * 1.2f, pitch * 1.1f, pitch));

    public static AudioClip Honk(float pitch) => Cry("honk", pitch, () => Notes(
        0.24f,
        note => Saw(0.22f, (note, note * 1.06f)).BandPass((700, 1500), 2).Drive(2).Envelope(0.02f, 0.06f),
        pitch, pitch * 1.33f));

    public static AudioClip Croak(float pitch) => Cry("croak", pitch, () => Square(0.24f, (pitch, pitch * 1.5f))
        .BandPass((450, 1100), 3).Tremolo(42, 0.95f).Envelope(0.02f, 0.06f).Repeat(2, every: 0.3f));

    public static AudioClip Clank(float pitch) => Cry("clank", pitch, () => Notes(
        0.12f,
        note => Square(0.14f, note).LowPass(2200, 3).Tremolo(55).Envelope(0.005f, 0.04f),
        pitch, pitch * 1.5f, pitch * 1.19f)
        .Then(Sine(0.4f, pitch * 4.1f).Mix(Sine(0.4f, pitch * 6.7f), 0.6f).Decay(), 0.7f));

    /// <summary>
    /// The second part starts at the pitch where the first ends, and fades of 0.01 s hide the seam:
    /// at 300 Hz it goes from 180 to 300, then down to 195.
    /// </summary>
    public static AudioClip Wail(float pitch) => Cry("wail", pitch, () =>
        Triangle(0.3f, (pitch * 0.6f, pitch)).Envelope(0.15f, 0.01f)
            .Then(Triangle(0.8f, new Glide(pitch, pitch * 0.65f, 7, 0.05f)).Envelope(0.01f, 0.5f)));

    public static AudioClip Squeak(float pitch) => Cry("squeak", pitch, () => Notes(
        0.17f, note => Triangle(0.22f, new Glide(note, note * 1.9f, 24, 0.08f)).Envelope(0.02f, 0.1f), pitch, pitch * 1.26f));

    /// <summary>
    /// The name carries the pitch, so that cries of one kind at two pitches do not share a name.
    /// </summary>
    private static AudioClip Cry(string kind, float pitch, Func<Wave> recipe) => Clip($"{kind}-{pitch}", recipe, Loudness);
}

namespace Tumbleyard.Engine.Audio;

/// <summary>A mono sound at <see cref="SampleRate"/>, made when it is first needed, on whichever thread needs it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Makes the samples now, so that the first play need not.</summary>
    public void Preload() => _ = _samples.Value;

    public override string ToString() => name;
}

namespace Tumbleyard.Engine.Animation;

/// <summary>What a clip does to one number of one object.</summary>
/// <param name="Target">The name of the animator's object, or of one below it.</param>
/// <param name="Channel">Which number.</param>
/// <param name="Offset">What is added to its resting value, by the clip's phase from 0 to 1.</param>
public sealed record Track(string Target, Channel Channel, Func<float, float> Offset)
{
    /// <summary>Straight lines between keys of phase and offset.</summary>
    public static Track Keyed(string target, Channel channel, params (float Phase, float Offset)[] keys) =>
        new(target, channel, new Curve(keys).Evaluate);

    /// <summary>A closed round through evenly spaced offsets, begun at the phase <paramref name="lead"/>.</summary>
    public static Track Cycle(string target, Channel channel, float[] offsets, float lead = 0) => new(target, channel, phase =>
    {
        var place = (phase + lead) * offsets.Length;
        var key = (int)place;
        return float.Lerp(offsets[key % offsets.Length], offsets[(key + 1) % offsets.Length], place - key);
    });

    /// <summary>One smooth swing each way round <paramref name="middle"/>.</summary>
    public static Track Swing(string target, Channel channel, float amplitude, float lead = 0, float middle = 0) =>
        new(target, channel, phase => middle + (amplitude * MathF.Sin((phase + lead) * MathF.Tau)));

    public static Track Held(string target, Channel channel, float offset) => new(target, channel, _ => offset);
}

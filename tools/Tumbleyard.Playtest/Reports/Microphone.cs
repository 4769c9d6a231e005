using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Reports;

/// <summary>Listens to a player's game in place of a sound device.</summary>
internal sealed class Microphone
{
    public Microphone(Player player)
    {
        var samples = new float[(int)(AudioClip.SampleRate * player.FrameSeconds)];
        player.Run.Audio.Started += (_, clip) => Clips.Add(clip.Name);
        player.FrameEnded += () =>
        {
            player.Run.Audio.Mix(samples);
            Peak = MathF.Max(Peak, samples.Max(MathF.Abs));
        };
    }

    /// <summary>The names of the clips that have started.</summary>
    public SortedSet<string> Clips { get; } = new(StringComparer.Ordinal);

    /// <summary>The loudest sample, where 1 is full scale.</summary>
    public float Peak { get; private set; }

    public void Forget()
    {
        Clips.Clear();
        Peak = 0;
    }
}

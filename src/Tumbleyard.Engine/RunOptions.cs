namespace Tumbleyard.Engine;

/// <summary>What the host decides about a run.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    /// <summary>The player's folder. Without one nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local date and time at which the run begins.</summary>
    public DateTime StartedAt { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public Preloading Preloading { get; init; }

    /// <summary>Whether the end of each frame collects the young garbage: for a host that plays this run alone.</summary>
    public bool SweepsAfterFrames { get; init; }

    public Action<LogLevel, string>? Log { get; init; }
}

/*
 * Carries the choices handed to IAttribution.Start. The token and the production flag must be
 * given; the rest can be set only while the record is being created or copied. LocalAttribution
 * reads IsProduction alone, so the other settings have no effect there.
 */
namespace Tumbleyard.Services.Reporting;

/// <summary>How an attribution client is to work. What is not set is off or empty.</summary>
public sealed record AttributionConfig(string AppToken, bool IsProduction)
{
    public LogLevel LogLevel { get; init; }

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredDeepLinks { get; init; }

    public string DefaultTracker { get; init; } = string.Empty;

    /// <summary>Unset, the client's default.</summary>
    public string? UrlStrategy { get; init; }

    /// <summary>
    /// Record equality compares this list by reference, so configs holding equal numbers in
    /// separate lists are unequal.
    /// </summary>
    public IReadOnlyList<long> AppSecret { get; init; } = [];

    public TimeSpan StartDelay { get; init; }

    public bool NeedsCostData { get; init; }

    public bool TracksPreinstall { get; init; }

    public string PreinstallFilePath { get; init; } = string.Empty;

    public bool MayReadAdServiceInfo { get; init; }

    public bool MayReadAdvertisingId { get; init; }

    public bool IsChildDirected { get; init; }

    public bool IsKidsApp { get; init; }

    public bool MatchesLinks { get; init; }
}

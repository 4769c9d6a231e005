namespace Tumbleyard.Services.Reporting;

/// <summary>Learns what an installation has earned.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    /// <summary>Accepted whether or not the client was started.</summary>
    void TrackAdRevenue(string source, float amount, string currency);
}

using System.Text.Json.Nodes;

namespace Tumbleyard.Services.Reporting;

/// <summary>Attribution that goes no further than the player's folder. The app token is never written.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttribution
{
    public void Start(AttributionConfig config) =>
        journal.Write(new JsonObject { ["attribution"] = "started", ["production"] = config.IsProduction });

    public void TrackAdRevenue(string source, float amount, string currency) =>
        journal.Write(new JsonObject { ["revenue"] = amount, ["source"] = source, ["currency"] = currency });
}

/*
 * Turns each event or user property into one JSON object and hands it to the journal, which adds
 * the time and appends it as a line.
 */
using System.Text.Json.Nodes;

namespace Tumbleyard.Services.Reporting;

/// <summary>Analytics that go no further than the player's folder.</summary>
internal sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public TimeSpan SessionTimeout { get; set; }

    public void LogEvent(string name, params ReadOnlySpan<Parameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // Set by name, so of two parameters with the same name the last one is kept.
            values[parameter.Name] = parameter.Value;
        }

        journal.Write(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        journal.Write(new JsonObject { ["userProperty"] = name, ["value"] = value });
}

/*
 * Writes each report as one line of camel-cased JSON and flushes it, so a reader gets it at once.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbleyard.Playtest.Reports;

/// <summary>Writes reports, one JSON object a line.</summary>
public static class JsonLines
{
    /// <summary>
    /// NaN and the infinities are written as strings, where the serializer would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static void WriteJson<T>(this TextWriter output, T report)
    {
        output.WriteLine(JsonSerializer.Serialize(report, Options));
        output.Flush();
    }
}

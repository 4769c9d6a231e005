using System.Text.Json.Nodes;

namespace Tumbleyard.Services.Reporting;

/// <summary>A named text, integer or real of an analytics event.</summary>
public readonly struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    internal string Name { get; }

    internal JsonNode? Value { get; }
}

namespace Tumbleyard.Engine;

/// <summary>Everything authored that the engine must know by name.</summary>
/// <param name="Scenes">The build list. A run opens on the first.</param>
/// <param name="Layers">The layers, and which of them collide.</param>
/// <param name="Resources">Finds a template, a sprite or data by its path.</param>
public sealed record GameDefinition(IReadOnlyList<Scene> Scenes, LayerTable Layers, Func<string, object?> Resources)
{
    /// <summary>The preferences that hold an integer: a text found under one is dropped, like any value of the wrong kind.</summary>
    public IReadOnlyList<string> IntegerPreferences { get; init; } = [];
}

namespace Tumbleyard.Engine;

/// <summary>Everything authored that the engine must know by name.</summary>
/// <param name="Scenes">The build list. A run opens on the first.</param>
/// <param name="Layers">The layers, and which of them collide.</param>
/// <param name="Resources">Templates, sprites and data by path.</param>
public sealed record GameDefinition(
    IReadOnlyList<Scene> Scenes, LayerTable Layers, IReadOnlyDictionary<string, object> Resources);

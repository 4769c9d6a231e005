using Tumbleyard.Content.Stages;

namespace Tumbleyard.Content;

/// <summary>The whole game, for a host to run.</summary>
public static class TumbleyardGame
{
    // The resources are the whole catalogue, which the first frame must not wait for.
    public static readonly GameDefinition Definition =
        new([BootScene.Scene, HomeScene.Scene, PlayScene.Scene], Layers.Table, static path => ResourcePaths.All.GetValueOrDefault(path));

    public static Run Start(RunOptions options) => new(Definition, options);
}

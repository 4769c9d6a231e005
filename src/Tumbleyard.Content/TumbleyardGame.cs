using Tumbleyard.Content.Stages;

namespace Tumbleyard.Content;

/// <summary>The whole game, for a host to run.</summary>
public static class TumbleyardGame
{
    public static readonly GameDefinition Definition =
        new([BootScene.Scene, HomeScene.Scene, PlayScene.Scene], Layers.Table, ResourcePaths.All);

    public static Run Start(RunOptions options) => new(Definition, options);
}

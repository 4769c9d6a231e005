namespace Tumbleyard.Engine.Scenes;

/// <summary>A scene on its way in. It replaces the active one at the start of the first frame in which it is ready.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, Preload preload) => (BuildIndex, Preload) = (buildIndex, preload);

    /// <summary>From 0 to 1.</summary>
    public float Progress => Preload.Progress;

    /// <summary>The new scene is the active one.</summary>
    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; }

    internal Preload Preload { get; }
}

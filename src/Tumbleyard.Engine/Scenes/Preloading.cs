namespace Tumbleyard.Engine.Scenes;

/// <summary>How a scene's pictures and sounds are made.</summary>
public enum Preloading
{
    /// <summary>Each when it is first needed: the least work, for tests.</summary>
    None,

    /// <summary>All at the load, which waits for them, so that the run still repeats.</summary>
    Blocking,

    /// <summary>All at the load, while frames go on.</summary>
    Background,
}

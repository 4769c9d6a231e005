namespace Tumbleyard.Engine.Scenes;

/// <summary>An entry of the build list.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Adds children to a blank object. They become the roots of the scene, and wake together.</param>
public sealed record Scene(string Name, Action<SceneObject> Build)
{
    /// <summary>Jobs that make its pictures and sounds ahead of need. They run on other threads, outside the run.</summary>
    public Func<IReadOnlyList<Action>>? Preload { get; init; }
}

namespace Tumbleyard.Tests;

/// <summary>Objects that a test builds on the spot, where the game would have a template.</summary>
public static class OneOffObjects
{
    extension(SceneObject)
    {
        /// <summary>Makes an object at the top of the scene.</summary>
        public static SceneObject Spawn(string name, Action<SceneObject>? build = null) => new Template(name, build).Spawn();
    }
}

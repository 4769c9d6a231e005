namespace Tumbleyard.Engine.Scenes;

/// <summary>A recipe for an object. It runs on an inactive object, so no hook sees the object half built.</summary>
public sealed class Template(string name, Action<SceneObject>? recipe)
{
    public string Name => name;

    internal Action<SceneObject>? Recipe => recipe;

    /// <summary>Builds a copy that belongs to no scene and never runs: something to inspect.</summary>
    public SceneObject Build()
    {
        var built = new SceneObject(name, recipe);
        recipe?.Invoke(built);
        return built;
    }

    /// <summary>Creates a copy at the top of the scene. What is not given stays as the recipe sets it.</summary>
    public SceneObject Spawn(Vector2? position = null, float? rotation = null)
    {
        var copy = Build();
        copy.LocalPosition = position ?? copy.LocalPosition;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        SceneObject.Activate([copy]);
        return copy;
    }

    public override string ToString() => name;
}

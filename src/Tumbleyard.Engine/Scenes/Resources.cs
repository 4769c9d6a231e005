namespace Tumbleyard.Engine.Scenes;

/// <summary>The game's templates, sprites and data by path.</summary>
public static class Resources
{
    /// <summary>Null when the path names nothing, or something of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Run.Current.Game.Resources(path) as T;
}

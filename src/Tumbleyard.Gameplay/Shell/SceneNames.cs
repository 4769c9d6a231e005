namespace Tumbleyard.Gameplay.Shell;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Home = "HOME_SCENE";
    public const string Play = "PLAY_SCENE";
}

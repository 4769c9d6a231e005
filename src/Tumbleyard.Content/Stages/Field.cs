namespace Tumbleyard.Content.Stages;

/// <summary>The playing field: its measures, its ground and its walls.</summary>
public static class Field
{
    /// <summary>How far the walls stand from the middle.</summary>
    public const float HalfWidth = 48;

    public static void AddTo(SceneObject scene)
    {
    }
}

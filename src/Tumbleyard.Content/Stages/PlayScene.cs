using Tumbleyard.Content.Adverts;

namespace Tumbleyard.Content.Stages;

/// <summary>The sandbox.</summary>
public static class PlayScene
{
    public static readonly Scene Scene = new("PLAY_SCENE", Build);

    private static void Build(SceneObject scene)
    {
        AdvertLayer.AddTo(scene);
        FieldManagers.AddTo(scene);
        Field.AddTo(scene);
    }
}

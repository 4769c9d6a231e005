using Tumbleyard.Content.Adverts;

namespace Tumbleyard.Content.Stages;

/// <summary>The sandbox.</summary>
public static class PlayScene
{
    public static readonly Scene Scene = new("PLAY_SCENE", Build);

    private static void Build(SceneObject scene)
    {
        AdvertLayer.AddTo(scene);

        scene.AddChild("Camera", new Vector2(0, 6.5f), camera =>
        {
            camera.Add(new Camera { Size = 14, Background = Color.Hex(0x2B1F66) });
        });

        Field.AddTo(scene);
    }
}

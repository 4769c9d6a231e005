using Tumbleyard.Content.Adverts;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Stages;

/// <summary>The managers that last for the whole run.</summary>
public static class KeptObjects
{
    /// <summary>Only the first scene to ask gets them, so any scene can also be opened on its own.</summary>
    public static void AddTo(SceneObject scene)
    {
        if (!LevelConfiguration.Exists())
        {
            scene.AddChild("Kept", kept =>
            {
                kept.SurvivesSceneChanges = true;
                kept.Add(new LevelConfiguration());
                AdvertLayer.AddTo(kept);
            });
        }
    }
}

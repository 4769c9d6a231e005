/*
 * Assembles the sandbox scene, from the kept managers and the field to the townsfolk and the HUD.
 */
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Stages;

/// <summary>The sandbox.</summary>
public static class PlayScene
{
    /// <summary>
    /// Preloads.Play is passed uncalled, so it reads the current map index when its list is asked
    /// for.
    /// </summary>
    public static readonly Scene Scene = new(SceneNames.Play, Build) { Preload = Preloads.Play };

    private static void Build(SceneObject scene)
    {
        Preload.Start(Rehearsal.Jobs);
        KeptObjects.AddTo(scene);
        FieldManagers.AddTo(scene);
        Field.AddTo(scene);
        Props.AddTo(scene);
        Respawner.AddTo(scene);
        Townsfolk.AddTo(scene);
        PlayHud.AddTo(scene);
    }
}

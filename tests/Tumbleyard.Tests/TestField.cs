using Tumbleyard.Content;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests;

/// <summary>The play scene with its ground, managers and palette, and nobody and nothing on it.</summary>
public sealed partial class TestField(RunOptions? options = null)
    : TestRun(TumbleyardGame.Definition with { Scenes = [new Scene(SceneNames.Play, Build)] }, options)
{
    /// <summary>Real touches.</summary>
    public Player Player => field ??= new Player(Run);

    /// <summary>A box on the monsters' layer that never moves, and notes what is done to it.</summary>
    public Dummy AddDummy(Vector2 centre, Vector2 size) => new Template("Dummy", dummy =>
    {
        dummy.Layer = Layers.Damageable;
        dummy.AddBox(size);
        dummy.Add(new Dummy());
    }).Spawn(centre).Require<Dummy>();

    private static void Build(SceneObject scene)
    {
        KeptObjects.AddTo(scene);

        // So that a locked entry opens at a press.
        scene.GetInChildren<FirebaseRemoteConfigs>()!.forceRemoveAds = true;
        FieldManagers.AddTo(scene);
        Field.AddTo(scene);
        PlayHud.AddTo(scene);
    }
}

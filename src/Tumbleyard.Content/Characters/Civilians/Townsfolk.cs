/*
 * Fixes each civilian's name, health and gait once, in two arrays of templates, and gives both to
 * one AutoSpawnCivial that AddTo puts on a child of the scene with spawning switched on.
 */
using Tumbleyard.Gameplay.Characters.Civilians;

namespace Tumbleyard.Content.Characters.Civilians;

/// <summary>The civilians, and the spawner that brings them on.</summary>
public static class Townsfolk
{
    public static readonly Template[] Town =
    [
        Civilian.Of("commuter", health: 220, Gait.Brisk),
        Civilian.Of("granny", health: 300, Gait.Shuffle),
        Civilian.Of("jogger", health: 220, Gait.Run),
        Civilian.Of("chef", health: 260, Gait.Brisk),
    ];

    public static readonly Template[] Scrapyard =
    [
        Civilian.Of("mechanic", health: 260, Gait.Brisk),
        Civilian.Of("windup", health: 300, Gait.March),
        Civilian.Of("coney", health: 220, Gait.Run),
    ];

    /// <summary>
    /// Copies both arrays into a new collection at each read, the Town ones first.
    /// </summary>
    public static IEnumerable<Template> All => [.. Town, .. Scrapyard];

    public static void AddTo(SceneObject scene) => scene.AddChild("Civilian Spawner", spawner =>
        spawner.Add(new AutoSpawnCivial { spawn = true, civilians = Town, KlonkklonkklonkCivials = Scrapyard }));
}

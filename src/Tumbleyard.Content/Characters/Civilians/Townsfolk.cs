using Tumbleyard.Gameplay.Characters.Civilians;

namespace Tumbleyard.Content.Characters.Civilians;

/// <summary>The civilians, and the spawner that brings them on.</summary>
public static class Townsfolk
{
    public static readonly Template[] Town =
    [
        Civilian.Of("commuter", health: 360, Gait.Brisk),
        Civilian.Of("granny", health: 440, Gait.Shuffle),
        Civilian.Of("jogger", health: 360, Gait.Run),
        Civilian.Of("chef", health: 400, Gait.Brisk),
    ];

    public static readonly Template[] Scrapyard =
    [
        Civilian.Of("mechanic", health: 400, Gait.Brisk),
        Civilian.Of("windup", health: 440, Gait.March),
        Civilian.Of("coney", health: 360, Gait.Run),
    ];

    public static IEnumerable<Template> All => [.. Town, .. Scrapyard];

    public static void AddTo(SceneObject scene) => scene.AddChild("Civilian Spawner", spawner =>
        spawner.Add(new AutoSpawnCivial { spawn = true, civilians = Town, KlonkklonkklonkCivials = Scrapyard }));
}

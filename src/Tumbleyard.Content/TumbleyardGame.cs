using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content;

/// <summary>The whole game, for a host to run.</summary>
public static class TumbleyardGame
{
    // The resources are the whole catalogue, which the first frame must not wait for.
    public static readonly GameDefinition Definition =
        new([BootScene.Scene, HomeScene.Scene, PlayScene.Scene], Layers.Table, static path => ResourcePaths.All.GetValueOrDefault(path))
        {
            // The rest hold texts: the guide's, the first launch's, and one for each tutorial clip seen.
            IntegerPreferences =
            [
                MapManager.PreferenceKey, SettingPanel.saveSoundToggle, SettingPanel.saveVibrationToggle,
                FirebaseRemoteConfigs.DayCountKey,
            ],
        };

    public static Run Start(RunOptions options) => new(Definition, options);
}

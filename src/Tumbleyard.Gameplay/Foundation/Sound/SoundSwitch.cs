using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Gameplay.Foundation.Sound;

/// <summary>The player's sound switch, kept in the preferences, and the audio output that follows it.</summary>
/// <remarks>
/// Off mutes the output as a whole, not only the effects that ask the switch first: the named sounds of the supernatural
/// items and the hums of the engines play whatever it says, and a player who has switched sound off must hear none of them.
/// </remarks>
public static class SoundSwitch
{
    /// <summary>Read from the preferences once into the settings' cache, and stored there when first read or changed.</summary>
    public static bool IsOn
    {
        get => SettingPanel.turnOnSound ??= SettingPanel.Read(SettingPanel.saveSoundToggle);
        set
        {
            SettingPanel.turnOnSound = SettingPanel.Write(SettingPanel.saveSoundToggle, value);
            Mute(!value);
        }
    }

    /// <summary>Silences the output if the player left the switch off, at the start of a run, storing nothing.</summary>
    public static void Restore() => Mute(Preferences.Current.GetInt(SettingPanel.saveSoundToggle, 1) != 1);

    private static void Mute(bool isMuted) => Run.Current.Audio.IsMuted = isMuted;
}

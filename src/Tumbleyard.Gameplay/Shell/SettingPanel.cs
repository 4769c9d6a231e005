/*
 * Ties two toggles to the preferences: OnStart sets their positions from storage, and each later
 * change goes through TurnOnSound or TurnOnVibration. The vibration switch is cached in State and
 * needs no open popup, while the sound switch is left to SoundSwitch. Read and Write keep the
 * storage rule, 1 for on and 0 for off.
 */
using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Gameplay.Shell;

/// <summary>The settings popup, and the two switches that it keeps in the preferences.</summary>
public sealed class SettingPanel : ModalView
{
    public const string Key = "Settings";
    public const string saveSoundToggle = "saveSoundToggle";
    public const string saveVibrationToggle = "saveVibrationToggle";

    public required ButtonClick closeButton;
    public required SceneObject backToHomeButton;
    public required Toggle soundToggle;
    public required Toggle vibrationToggle;

    /// <summary>The popup that was created last.</summary>
    public static SettingPanel? Instance => Run.Local<State>().Latest;

    /// <summary>The cache of the sound switch: empty until it is first read.</summary>
    public static bool? turnOnSound
    {
        get => Run.Local<State>().turnOnSound;
        set => Run.Local<State>().turnOnSound = value;
    }

    /// <summary>The sound switch: off mutes the audio output as a whole.</summary>
    public static bool TurnOnSound
    {
        get => SoundSwitch.IsOn;
        set => SoundSwitch.IsOn = value;
    }

    public static bool TurnOnVibration
    {
        // The first read takes the stored value and caches it. Later reads skip the preferences,
        // so a value stored without this property goes unseen once the cache is filled.
        get => Run.Local<State>().turnOnVibration ??= Read(saveVibrationToggle);
        // Write returns the value that it stored, so one assignment keeps the preference and the
        // cache in step.
        set => Run.Local<State>().turnOnVibration = Write(saveVibrationToggle, value);
    }

    public void BackToHome()
    {
        MainNavigationController.Required.ClosePopup();
        Loading.Required.LoadScene(SceneNames.Home);
    }

    public void InitToggleButtons()
    {
        // Each position is set before its handler is attached, so that loading a switch does not
        // count as a change and write it back.
        soundToggle.IsOn = Read(saveSoundToggle);
        soundToggle.Changed += OnChangerValueSoundToggle;
        vibrationToggle.IsOn = Read(saveVibrationToggle);
        vibrationToggle.Changed += OnChangerValueVibrationToggle;
    }

    public void OnChangerValueSoundToggle(bool value) => TurnOnSound = value;

    public void OnChangerValueVibrationToggle(bool value) => TurnOnVibration = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        Run.Local<State>().Latest = this;
    }

    /// <summary>
    /// Checked on each enabling: the button is hidden in the scene with index 0 and shown in the
    /// others.
    /// </summary>
    protected override void OnEnable() => backToHomeButton.SetActive(Run.Current.Scenes.ActiveIndex != 0);

    protected override void OnStart()
    {
        base.OnStart();
        closeButton.SetupButton(MainNavigationController.Required.ClosePopup);
        backToHomeButton.Require<ButtonClick>().SetupButton(BackToHome);
        InitToggleButtons();
    }

    /// <summary>A switch never stored is stored as on.</summary>
    internal static bool Read(string key) =>
        Preferences.Current.Has(key) ? Preferences.Current.GetInt(key, 1) == 1 : Write(key, true);

    /// <summary>
    /// Hands isOn back so that a caller can store and use it in one expression: for a missing key,
    /// Read stores 1 and yields true.
    /// </summary>
    internal static bool Write(string key, bool isOn)
    {
        Preferences.Current.Set(key, isOn ? 1 : 0);
        return isOn;
    }

    private sealed class State
    {
        public SettingPanel? Latest;
        public bool? turnOnSound;
        public bool? turnOnVibration;
    }
}

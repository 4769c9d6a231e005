using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Foundation.Buttons;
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

    /// <summary>Off mutes the audio output as a whole.</summary>
    public static bool TurnOnSound
    {
        get => Run.Local<State>().turnOnSound ??= Read(saveSoundToggle);
        set
        {
            Run.Local<State>().turnOnSound = Write(saveSoundToggle, value);
            MuteIfSwitchedOff();
        }
    }

    public static bool TurnOnVibration
    {
        get => Run.Local<State>().turnOnVibration ??= Read(saveVibrationToggle);
        set => Run.Local<State>().turnOnVibration = Write(saveVibrationToggle, value);
    }

    /// <summary>Not every sound asks <see cref="TurnOnSound"/> first, so the output itself follows the stored switch.</summary>
    public static void MuteIfSwitchedOff() => Run.Current.Audio.IsMuted = Preferences.Current.GetInt(saveSoundToggle, 1) != 1;

    public void BackToHome()
    {
        MainNavigationController.Required.ClosePopup();
        Loading.Required.LoadScene(SceneNames.Home);
    }

    public void InitToggleButtons()
    {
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

    protected override void OnEnable() => backToHomeButton.SetActive(Run.Current.Scenes.ActiveIndex != 0);

    protected override void OnStart()
    {
        base.OnStart();
        closeButton.SetupButton(MainNavigationController.Required.ClosePopup);
        backToHomeButton.Require<ButtonClick>().SetupButton(BackToHome);
        InitToggleButtons();
    }

    private static bool Read(string key) =>
        Preferences.Current.Has(key) ? Preferences.Current.GetInt(key, 1) == 1 : Write(key, true);

    private static bool Write(string key, bool isOn)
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

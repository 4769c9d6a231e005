/*
 * Wires the play scene's buttons to the dialog, settings, scene loading and monster requests when
 * the scene starts, then picks which native advert placeholders to show and asks for the banner.
 * The remote settings decide between the plain placeholders and the _d2 ones.
 */
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Gameplay.Shell;

/// <summary>The play scene's menu, and the placeholders of its native adverts.</summary>
public sealed class GameSceneManager : Component
{
    public required ButtonClick homeSceneClickBtn;
    public required ButtonClick settingClickBtn;
    public required ButtonClick resetButton;
    public required ButtonClick requestMonster;
    public SceneObject? NativeItem;
    public SceneObject? NativeItem_d2;
    public SceneObject? NativeBanner;
    public SceneObject? NativeBanner_d2;

    /// <summary>Shows the placeholders of the first day, or those of later days.</summary>
    public void ShowNativeItem()
    {
        // Both items are needed, as each branch switches one on and the other off.
        if (!NativeItem.IsPresent() || !NativeItem_d2.IsPresent())
        {
            return;
        }

        var remote = FirebaseRemoteConfigs.Required;
        // With use_native_cheat off the plain item shows. With it on, show_cheat_native must be on
        // too and both banners present; otherwise the objects stay as they were.
        if (!remote.use_native_cheat)
        {
            NativeItem_d2.SetActive(false);
            NativeItem.SetActive(true);
        }
        else if (remote.show_cheat_native && NativeBanner.IsPresent() && NativeBanner_d2.IsPresent())
        {
            NativeItem_d2.SetActive(true);
            NativeItem.SetActive(false);
            NativeBanner.SetActive(false);
            NativeBanner_d2.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        // The handlers look up their targets when pressed, so those need not exist yet when this
        // runs. Leaving needs a confirmation, while a reset loads the play scene at once.
        homeSceneClickBtn.SetupButton(static () => ConfirmDialogManager.Required.ShowDialog("Back", "Back to home ?", GoHomeIf));
        settingClickBtn.SetupButton(static () => MainNavigationController.Required.ShowPopup(SettingPanel.Key));
        resetButton.SetupButton(static () => Loading.Required.LoadScene(SceneNames.Play));
        requestMonster.SetupButton(static () => AutoRespawn.Instance?.RequestNewCharacter());
        ShowNativeItem();
        AdManager.Required.ShowBanner();
    }

    private static void GoHomeIf(bool isConfirmed)
    {
        if (isConfirmed)
        {
            Loading.Required.LoadScene(SceneNames.Home);
        }
    }
}

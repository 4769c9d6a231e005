/*
 * Connects the home screen's settings and rating buttons to their actions when the scene starts.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Gameplay.Shell.Home;

/// <summary>The home screen's menu.</summary>
public sealed class SplashSceneManager : Component
{
    public ButtonClick? iapButton;
    public required ButtonClick settingButton;
    public required ButtonClick rateButton;

    protected override void OnStart()
    {
        settingButton.SetupButton(static () => MainNavigationController.Required.ShowPopup(SettingPanel.Key));
        // The toast appears as soon as the button is pressed, before the review is requested, so
        // it does not report whether a review took place.
        rateButton.SetupButton(static () =>
        {
            ToastMessageLogger.Required.LogMessage("Review Requested!", Color.Green);
            InAppReview.Required.RequestReview();
        });
    }
}

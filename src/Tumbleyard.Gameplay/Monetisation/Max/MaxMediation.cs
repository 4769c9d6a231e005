/*
 * Starts the mediation service and passes each show or hide request to the controller of that
 * format. The controllers are set up in OnStarted, after the service reports that it is running,
 * and each setup begins its own loading.
 */
using Tumbleyard.Services;

namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>The second advert back end.</summary>
public sealed class MaxMediation : AdMediation
{
    public required MaxBanner bannerController;
    public required MaxOpen openController;
    public MaxInterstitial[] interstitialController = [];
    public required MaxReward rewardController;
    public bool showMediationDebugger;

    public override void Initialize()
    {
        var service = ServiceHub.Current.Mediation;
        // Attached before Start, so the notification cannot be missed even if it comes at once.
        service.Started += OnStarted;
        service.UserId = "USER_ID";
        service.Start();
    }

    /// <summary>
    /// An unknown id makes Find return null; when CheckPlacement returns null as well, nothing is
    /// shown.
    /// </summary>
    public override void ShowInterstitial(string adsID) =>
        CheckPlacement(Array.Find(interstitialController, placement => placement.adsID == adsID), adsID)?.ShowInterstitial();

    public override void ShowAoa() => openController.ShowAppOpenAds();

    public override void ShowBanner() => bannerController.ShowBanner();

    public override void HideBanner() => bannerController.HideBanner();

    public override void ShowReward(Action<bool>? success)
    {
        base.ShowReward(success);
        rewardController.ShowReward(success);
    }

    private void OnStarted()
    {
        if (showMediationDebugger)
        {
            ServiceHub.Current.Mediation.ShowDebugger();
        }

        if (AdManager.Required.ShouldShowAds)
        {
            openController.InitializeAppOpenAds();
            bannerController.InitializeBannerAds();
            Array.ForEach(interstitialController, placement => placement.InitializeInterstitialAds());
        }

        // Set up whatever ShouldShowAds says, so rewards stay available while the other formats
        // are left uninitialised.
        rewardController.InitializeRewardedAds();
    }
}

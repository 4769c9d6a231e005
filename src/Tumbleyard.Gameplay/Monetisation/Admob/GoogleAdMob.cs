/*
 * Starts the advert service and passes each show or hide request to the controller of that format.
 * Initialize asks for consent information and starts the service, and OnStarted then requests the
 * first adverts. Interstitials and natives are arrays searched by adsID; the other formats have
 * one controller each. The started and consent flags live in the run's Shared object rather than
 * in this component.
 */
using Tumbleyard.Gameplay.Monetisation.Native;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>The first advert back end, and the only one with native adverts.</summary>
public sealed class GoogleAdMob : AdMediation
{
    public NativeAdHandler[] totalNatives = [];
    public required AppOpenAdController appOpenAds;
    public required BannerViewController bannerAds;
    public InterstitialAdController[] interAdsController = [];
    public required RewardedAdController rewardAds;

    public static bool enableGdpr
    {
        get => Run.Local<Shared>().EnableGdpr;
        set => Run.Local<Shared>().EnableGdpr = value;
    }

    private static bool _isInitialized
    {
        get => Run.Local<Shared>().IsInitialized;
        set => Run.Local<Shared>().IsInitialized = value;
    }

    private static IAdvertService Service => ServiceHub.Current.Adverts;

    public override void Initialize()
    {
        // Set before any callback is handed over, since the advert handlers go on to work with
        // scenes and components.
        Service.RaisesEventsOnMainThread = true;
        Service.UpdateConsent(OnConsentInfoUpdated);
        InitSdk();
    }

    /// <summary>
    /// The first placement with this id is used. Find gives null for an unknown id, and when
    /// CheckPlacement returns null nothing is shown.
    /// </summary>
    public override void ShowInterstitial(string adsID) =>
        CheckPlacement(Array.Find(interAdsController, placement => placement.adsID == adsID), adsID)?.ShowAds();

    public override void ShowAoa() => appOpenAds.ShowAd();

    public override void ShowBanner() => bannerAds.ShowAd();

    public override void HideBanner() => bannerAds.HideAd();

    public override void ShowReward(Action<bool>? success)
    {
        base.ShowReward(success);
        rewardAds.ShowAd(success);
    }

    public NativeAdHandler? GetHandle(string id) => Array.Find(totalNatives, placement => placement.adsID == id);

    public void InitSdk()
    {
        // The flag is set in OnStarted, not here, so a start that came back without adapters can
        // be tried again through ManualInitSdk, while a completed one is not repeated.
        if (!_isInitialized)
        {
            Service.Start(OnStarted);
        }
    }

    public void ManualInitSdk() => InitSdk();

    public void OnConsentInfoUpdated(AdError? consentError)
    {
        LogIfFailed(consentError);
        // The form is asked for only once the consent information has arrived without an error.
        if (consentError is null && enableGdpr)
        {
            Service.ShowConsentFormIfRequired(LogIfFailed);
        }
    }

    private static void LogIfFailed(AdError? error)
    {
        if (error is not null)
        {
            Log.Error(error.Message);
        }
    }

    private void OnStarted(IReadOnlyDictionary<string, AdapterState>? adapters)
    {
        if (adapters is null)
        {
            return;
        }

        foreach (var (name, state) in adapters)
        {
            Log.Information($"Adapter {name} is {state}");
        }

        foreach (var (name, state) in adapters)
        {
            Log.Information("Adapter: " + name + (state == AdapterState.Ready ? " is initialized." : " not ready."));
        }

        _isInitialized = true;
        if (AdManager.Required.ShouldShowAds)
        {
            bannerAds.LoadAd();
            Array.ForEach(interAdsController, placement => placement.LoadAds());
            appOpenAds.LoadAd();
            Array.ForEach(totalNatives, placement => placement.LoadAd());
        }

        // Stands outside the check above: a rewarded advert is requested even when ShouldShowAds
        // is false.
        rewardAds.LoadAds();
    }

    private sealed class Shared
    {
        public bool IsInitialized { get; set; }

        public bool EnableGdpr { get; set; } = true;
    }
}

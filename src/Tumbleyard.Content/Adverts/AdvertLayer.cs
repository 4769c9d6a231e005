/*
 * Builds an object tree that carries adverts, analytics, remote settings and the review prompt.
 * AddTo first tells the billboard how to make a native creative from an edition, then adds the
 * services, with each advert back end on a child object of its own. The advert units come from the
 * current service settings, looked up by key. The billboard view is added last, and shares the
 * "Adverts" canvas with the native screens and the notice.
 */
using Tumbleyard.Content.Interface;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Monetisation.Admob;
using Tumbleyard.Gameplay.Monetisation.Max;
using Tumbleyard.Gameplay.Monetisation.Native;
using Tumbleyard.Services;

namespace Tumbleyard.Content.Adverts;

/// <summary>Adverts, analytics, remote values and review: everything of them that lasts the whole run.</summary>
public static class AdvertLayer
{
    /// <summary>
    /// Both back ends make one controller for each key, in this order. The key becomes the adsID
    /// and also picks the unit: as it stands in the first back end, with "max_" in front in the
    /// second.
    /// </summary>
    private static readonly string[] Interstitials =
        [AdManager.FirstPlacement, AdManager.AutoPlacement, AdManager.ForcePlacement];

    /// <summary>
    /// Looked up afresh at each use, so it follows ServiceHub.Current instead of holding on to
    /// earlier settings.
    /// </summary>
    private static ServiceSettings Settings => ServiceHub.Current.Settings;

    /// <summary>Adds the layer below an object that survives scene changes.</summary>
    public static void AddTo(SceneObject kept) => kept.AddChild("Services", services =>
    {
        ServiceHub.Current.Billboard.NativeCreatives = edition => Promotion.Of(edition).ToNative();
        var canvas = services.AddCanvas("Adverts", CanvasOrder.Adverts);

        services.Add(new GoogleFirebase());
        // The first back end is built whichever network is set. For GOOGLE_ADMOB the AdController
        // stays null and no "Second back end" child is made. The initialiser runs before Add, so
        // the manager joins with its back ends in place.
        services.Add(new AdManager
        {
            adNetwork = Settings.AdNetwork,
            admobMediation = AddFirstBackEnd(services.AddChild("First back end")),
            AdController = Settings.AdNetwork == AdNetwork.GOOGLE_ADMOB
                ? null
                : AddSecondBackEnd(services.AddChild("Second back end")),
            adNotification = Placards.AddNotice(canvas),
            showIntersitialByTimer = true,
        });
        services.Add(new FirebaseRemoteConfigs { forceRemoveAds = Settings.ForceRemoveAds });
        services.Add(new InAppReview());
        services.Add(new ScreenNativeShow { screenTransform = canvas.AddArea("Native screens", Box.Fill()) });
        services.Add(new BillboardView(services.AddCanvas("Banners", CanvasOrder.Banners), canvas));
    });

    /// <summary>
    /// The inner Add calls run first, so the controllers are on the owner before the GoogleAdMob
    /// that refers to them.
    /// </summary>
    private static GoogleAdMob AddFirstBackEnd(SceneObject owner) => owner.Add(new GoogleAdMob
    {
        appOpenAds = owner.Add(new AppOpenAdController { _adUnitIdAndroid = Settings.Unit("app_open") }),
        bannerAds = owner.Add(new BannerViewController { _adUnitId = Settings.Unit("banner") }),
        rewardAds = owner.Add(new RewardedAdController { _adUnitId = Settings.Unit("rewarded") }),
        interAdsController = Array.ConvertAll(
            Interstitials, key => owner.Add(new InterstitialAdController { adsID = key, _adUnitId = Settings.Unit(key) })),
        totalNatives = Array.ConvertAll(
            [NativeCards.ItemPlacement, NativeCards.BannerPlacement],
            key => owner.Add(new NativeAdHandler { adsID = key, android_adUnitId = Settings.Unit(key) })),
    });

    private static MaxMediation AddSecondBackEnd(SceneObject owner) => owner.Add(new MaxMediation
    {
        openController = owner.Add(new MaxOpen { AppOpenAdUnitIddAndroid = Settings.Unit("max_app_open") }),
        bannerController = owner.Add(new MaxBanner { BannerAdUnitAndroid = Settings.Unit("max_banner") }),
        rewardController = owner.Add(new MaxReward { RewardedAdUnitIdAndroid = Settings.Unit("max_rewarded") }),
        interstitialController = Array.ConvertAll(
            Interstitials,
            key => owner.Add(new MaxInterstitial { adsID = key, InterstitialAdUniAndroid = Settings.Unit("max_" + key) })),
    });
}

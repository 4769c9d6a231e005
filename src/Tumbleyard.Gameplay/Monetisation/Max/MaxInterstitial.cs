/*
 * Runs one interstitial unit on the mediation service's shared interstitial format.
 * InitializeInterstitialAds attaches the handlers and loads; after that, dismissal, a failed
 * display or a failed load each request the next advert. The banner is hidden for the showing and
 * returns some time after dismissal.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Mediation;

namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>One interstitial placement of the second back end.</summary>
public sealed class MaxInterstitial : Component
{
    public required string adsID;
    public required string InterstitialAdUniAndroid;

    private int interstitialRetryAttempt;
    private string InterstitialAdUnitId = string.Empty;

    private static IMediatedFormat Format => ServiceHub.Current.Mediation.Interstitial;

    public void InitializeInterstitialAds()
    {
        // Set before the first load, and compared by the handlers with the unit named in each
        // notification.
        InterstitialAdUnitId = InterstitialAdUniAndroid;
        Format.Loaded += ForOwnUnit(OnInterstitialLoadedEvent);
        Format.LoadFailed += ForOwnUnit(OnInterstitialFailedEvent);
        Format.DisplayFailed += ForOwnUnit(InterstitialFailedToDisplayEvent);
        Format.Hidden += ForOwnUnit(OnInterstitialDismissedEvent);
        // Attached without ForOwnUnit, which passes no revenue record on; the handler compares the
        // unit itself.
        Format.RevenuePaid += OnInterstitialRevenuePaidEvent;
        Format.Displayed += ForOwnUnit(OnInterstitialDisplayedEvent);
        Format.Clicked += ForOwnUnit(OnInterstitialClickedEvent);
        LoadInterstitial();
    }

    public void LoadInterstitial() => Format.Load(InterstitialAdUnitId);

    public void ShowInterstitial()
    {
        if (Format.IsReady(InterstitialAdUnitId))
        {
            // Hidden only when an interstitial is ready, so a request that merely starts a load
            // leaves the banner in place.
            AdManager.Required.HideBanner();
            Format.Show(InterstitialAdUnitId);
        }
        else
        {
            LoadInterstitial();
        }
    }

    public void RestoreBanner() => AdManager.Required.ShowBanner();

    // Every placement hears every unit's notifications, and would count one advert as three.
    private Action<string> ForOwnUnit(Action handler) => unit =>
    {
        // The field is read when the notification arrives, not when the handler is attached.
        if (unit == InterstitialAdUnitId)
        {
            handler();
        }
    };

    private void OnInterstitialLoadedEvent()
    {
        interstitialRetryAttempt = 0;
        EventData.Announce(Constant.INTER_LOADED);
    }

    /// <summary>
    /// Raised before use, so the first failure asks MaxTiming.Retry for attempt 1 and the second
    /// for attempt 2; a successful load sets the count back to 0.
    /// </summary>
    private void OnInterstitialFailedEvent() => After(MaxTiming.Retry(++interstitialRetryAttempt), LoadInterstitial);

    private void InterstitialFailedToDisplayEvent()
    {
        AdManager.Required.CloseAdNotification();
        LoadInterstitial();
    }

    private void OnInterstitialDismissedEvent()
    {
        LoadInterstitial();
        // The interstitial timer restarts at dismissal, before listeners of INTER_CLOSED run, and
        // the banner follows only after the BannerReturn delay.
        AdManager.Required.ResetIntersitialTime();
        EventData.Announce(Constant.INTER_CLOSED);
        After(MaxTiming.BannerReturn, RestoreBanner);
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdRevenue adInfo)
    {
        if (adUnitId == InterstitialAdUnitId)
        {
            GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, adInfo);
        }
    }

    private void OnInterstitialDisplayedEvent()
    {
        GoogleFirebase.instance?.ShowIntersial();
        EventData.Announce(Constant.INTER_OPEN);
    }

    private void OnInterstitialClickedEvent() { }
}

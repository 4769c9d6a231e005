/*
 * Holds at most one loaded interstitial and requests the next when it closes or fails to open.
 * LoadAds drops the held advert, and OnLoaded stores the new one and attaches handlers that report
 * to analytics and announce INTER_OPEN and INTER_CLOSED.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>One interstitial placement of the first back end. A failed load is tried again only at the next request.</summary>
public sealed class InterstitialAdController : Component
{
    private const string Subject = "Interstitial ad";

    public required string _adUnitId;
    public required string adsID;

    private IFullScreenAd? _interstitialAd;

    public void LoadAds()
    {
        // The old advert goes first, so after a failed load the field is null and ShowAds takes
        // its loading branch.
        DestroyAd();
        ServiceHub.Current.Adverts.Load(AdFormat.Interstitial, _adUnitId, OnLoaded);
    }

    public void ShowAds()
    {
        if (_interstitialAd is { CanShow: true })
        {
            _interstitialAd.Show();
        }
        else
        {
            // Nothing is shown for this request; the load serves a later one.
            LoadAds();
        }
    }

    public void DestroyAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
    }

    public void RegisterEventHandlers(IFullScreenAd ad)
    {
        AdReports.Follow(ad, Subject, "Admob_Inter", _adUnitId);
        ad.Opened += () =>
        {
            EventData.Announce(Constant.INTER_OPEN);
            GoogleFirebase.instance?.ShowIntersial();
            AdReports.LogOpened(Subject);
        };
        ad.Closed += () =>
        {
            // The closed advert is destroyed and its successor requested before listeners, such as
            // the banner, hear of the closing.
            LoadAds();
            EventData.Announce(Constant.INTER_CLOSED);
        };
        ad.FailedToOpen += error =>
        {
            AdReports.LogOpenFailure(Subject, error);
            AdManager.Required.CloseAdNotification();
            LoadAds();
        };
    }

    public void LogResponseInfo() => AdReports.LogResponseInfo(_interstitialAd);

    private void OnLoaded(IFullScreenAd? ad, AdError? error)
    {
        if (error is not null)
        {
            AdReports.LogLoadFailure(Subject, error);
        }
        else if (ad is null)
        {
            Log.Error("Unexpected error: Interstitial load event fired with null ad and null error.");
        }
        else
        {
            _interstitialAd = ad;
            EventData.Announce(Constant.INTER_LOADED);
            RegisterEventHandlers(ad);
        }
    }
}

/*
 * Keeps one app-open advert at hand and replaces it after each showing. LoadAd drops the held
 * advert and requests another, OnLoaded stores it and attaches the handlers, and the Closed
 * handler calls LoadAd again. Creation only subscribes to app state changes, so the cycle starts
 * with a call to LoadAd from elsewhere. A failed load or opening is logged and starts no new
 * request.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>Holds an app-open advert, and shows it when asked and at every return to the foreground.</summary>
public sealed class AppOpenAdController : Component
{
    private const string Subject = "App open ad";

    public required string _adUnitIdAndroid;

    private string _adUnitId = string.Empty;
    /// <summary>
    /// Null from DestroyAd until the next successful load.
    /// </summary>
    private IFullScreenAd? _appOpenAd;

    public void LoadAd()
    {
        _adUnitId = _adUnitIdAndroid;
        // The old advert goes before the request is made, so ShowAd finds nothing to show until
        // OnLoaded delivers the new one.
        DestroyAd();
        Log.Information("Loading app open ad.");
        ServiceHub.Current.Adverts.Load(AdFormat.AppOpen, _adUnitId, OnLoaded);
    }

    public void ShowAd()
    {
        if (_appOpenAd is { CanShow: true })
        {
            Log.Information("Showing app open ad.");
            _appOpenAd.Show();
        }
        else
        {
            Log.Error("App open ad is not ready yet.");
        }
    }

    public void DestroyAd()
    {
        if (_appOpenAd is not null)
        {
            Log.Information("Destroying app open ad.");
            _appOpenAd.Destroy();
            _appOpenAd = null;
        }
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Information("App State changed to : " + state);
        // ShowAd makes the same test, but making it here first keeps a return without a ready
        // advert from being logged as an error.
        if (state == AppState.Foreground && _appOpenAd is { CanShow: true })
        {
            ShowAd();
        }
    }

    public void RegisterEventHandlers(IFullScreenAd ad)
    {
        AdReports.Follow(ad, Subject, "Admob_AOA", _adUnitId);
        ad.Opened += () => AdReports.LogOpened(Subject);
        ad.Closed += () =>
        {
            AdReports.LogClosed(Subject);
            // This also destroys the advert that has just closed, through DestroyAd.
            LoadAd();
        };
        ad.FailedToOpen += error => AdReports.LogOpenFailure(Subject, error);
    }

    public void LogResponseInfo() => AdReports.LogResponseInfo(_appOpenAd);

    protected override void OnCreate() => ServiceHub.Current.Adverts.AppStateChanged += OnAppStateChanged;

    /// <summary>
    /// The subscription would otherwise keep this component referenced and called after its
    /// removal.
    /// </summary>
    protected override void OnRemove() => ServiceHub.Current.Adverts.AppStateChanged -= OnAppStateChanged;

    private void OnLoaded(IFullScreenAd? ad, AdError? error)
    {
        // The error is tested first, so a result that carries one is dropped even if it also holds
        // an advert.
        if (error is not null)
        {
            AdReports.LogLoadFailure(Subject, error);
        }
        else if (ad is null)
        {
            Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
        }
        else
        {
            EventData.Announce(Constant.AOA_LOADED);
            _appOpenAd = ad;
            RegisterEventHandlers(ad);
        }
    }
}

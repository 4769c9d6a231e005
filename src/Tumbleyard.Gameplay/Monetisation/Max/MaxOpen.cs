/*
 * Keeps an app-open advert loaded through the mediation service and offers it when the game
 * resumes from a pause. InitializeAppOpenAds has to run first: it sets the unit id that loading
 * and showing use, subscribes the handlers and starts the first load. From then on a dismissal
 * requests the next advert, and the handlers pass the stages on through EventData.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Services;
using Tumbleyard.Services.Mediation;

namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>The second back end's app-open advert. Its first load cuts the opening progress short.</summary>
public sealed class MaxOpen : Component
{
    public required string AppOpenAdUnitIddAndroid;

    private string AppOpenAdUnitId = string.Empty;

    private static IMediatedFormat Format => ServiceHub.Current.Mediation.AppOpen;

    public void InitializeAppOpenAds()
    {
        AppOpenAdUnitId = AppOpenAdUnitIddAndroid;
        Format.Hidden += OnAppOpenDismissedEvent;
        Format.RevenuePaid += OnAOARevenuePaidEvent;
        Format.Displayed += OnAdDisplayedEvent;
        Format.Loaded += OnAdLoadedEvent;
        LoadAppOpenAds();
    }

    public void LoadAppOpenAds() => Format.Load(AppOpenAdUnitId);

    public void ShowAppOpenAds() => Format.Show(AppOpenAdUnitId);

    public void ShowAdIfReady()
    {
        if (Format.IsReady(AppOpenAdUnitId))
        {
            ShowAppOpenAds();
        }
        else
        {
            LoadAppOpenAds();
        }
    }

    protected override void OnPause(bool isPaused)
    {
        // A missing Loading does not block the advert; only an instance that is in the middle of a
        // scene change does.
        if (!isPaused && Loading.Instance is not { isLoadingScreen: true })
        {
            ShowAdIfReady();
        }
    }

    private void OnAppOpenDismissedEvent(string adUnitId)
    {
        LoadAppOpenAds();
        EventData.Announce(Constant.AOA_CLOSED);
    }

    private void OnAOARevenuePaidEvent(string adUnitId, AdRevenue adInfo) =>
        GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, adInfo);

    private void OnAdDisplayedEvent(string adUnitId) => EventData.Announce(Constant.AOA_OPEN);

    private void OnAdLoadedEvent(string adUnitId)
    {
        // An advert that arrives during the opening progress is shown at once. OnAOALoaded clears
        // isLoadingOpen, so later loads are just announced.
        if (Loading.Instance is { isLoadingOpen: true } loader)
        {
            loader.OnAOALoaded();
            ShowAdIfReady();
        }

        EventData.Announce(Constant.AOA_LOADED);
    }
}

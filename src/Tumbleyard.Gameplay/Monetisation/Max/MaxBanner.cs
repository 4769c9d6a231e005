/*
 * Runs the mediated banner for one advert unit. InitializeBannerAds creates it, attaches the
 * handlers and starts the first load; a finished load then tries to show it, and a failed one is
 * repeated after a delay. ShowBanner has the last word on visibility, because it looks at the
 * active scene.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Mediation;

namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>The second back end's banner, at the top of the play scene.</summary>
public sealed class MaxBanner : Component
{
    public const string DisplayedEvent = "BANNER_DISPLAYED";

    public required string BannerAdUnitAndroid;

    /// <summary>Seconds from a failed load to the next.</summary>
    public float reloadAttemp = 10;

    private string BannerAdUnitId = string.Empty;

    private static IMediatedBanner Format => ServiceHub.Current.Mediation.Banner;

    /// <summary>
    /// Meant to run once: a second call would attach the handlers again and double each reaction.
    /// </summary>
    public void InitializeBannerAds()
    {
        // Copied first, because loading, showing and hiding use this field.
        BannerAdUnitId = BannerAdUnitAndroid;
        Format.Create(BannerAdUnitId, AdPosition.TopCentre);
        Format.Loaded += OnBannerAdLoadedEvent;
        Format.LoadFailed += OnBannerAdLoadFailedEvent;
        Format.Clicked += OnBannerAdClickedEvent;
        Format.RevenuePaid += OnBannerAdRevenuePaidEvent;
        Format.Expanded += OnBannerAdExpandedEvent;
        Format.Collapsed += OnBannerAdCollapsedEvent;
        LoadBanner();
    }

    public void LoadBanner() => Format.Load(BannerAdUnitId);

    public void ShowBanner()
    {
        // In scenes 0 and 1 the call does nothing, so a banner that loads there stays unshown
        // until ShowBanner is called again in scene 2 or later.
        if (Run.Current.Scenes.ActiveIndex > 1)
        {
            Format.Show(BannerAdUnitId);
            EventData.Announce(DisplayedEvent);
        }
    }

    public void HideBanner() => Format.Hide(BannerAdUnitId);

    private void OnBannerAdLoadedEvent(string adUnitId) => ShowBanner();

    private void OnBannerAdLoadFailedEvent(string adUnitId) => After(reloadAttemp, LoadBanner);

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdRevenue adInfo) =>
        GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, adInfo);

    private void OnBannerAdClickedEvent(string adUnitId) { }

    private void OnBannerAdExpandedEvent(string adUnitId) { }

    private void OnBannerAdCollapsedEvent(string adUnitId) { }
}

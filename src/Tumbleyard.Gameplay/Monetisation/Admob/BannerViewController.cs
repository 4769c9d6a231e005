/*
 * Keeps one banner view and decides when it is loaded, shown, hidden or rebuilt. LoadAd creates
 * the view on first use and attaches its handlers; a failed load goes through ReLoadBanner to a
 * new view and another LoadAd. Two remote settings gate this: ingame_ads_enable stops loading, and
 * forceRemoveAds stops showing. The interstitial and rewarded events registered in OnStart hide
 * the banner on opening and call ShowAd on closing.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>The banner at the bottom of the screen. It steps aside while either back end fills the screen.</summary>
public sealed class BannerViewController : Component
{
    private const string Subject = "BannerViewController Banner view";
    private const float ReloadDelay = 5;

    public string _adUnitId = string.Empty;

    private IBannerView? _bannerView;

    public void LoadAd()
    {
        if (!FirebaseRemoteConfigs.Required.ingame_ads_enable)
        {
            return;
        }

        // A view that already exists is loaded again rather than replaced, so its handlers are
        // attached just once.
        var view = _bannerView ?? CreateBannerView();
        Log.Information("BannerViewController Loading banner ad.");
        view.Load();
    }

    public void ShowAd()
    {
        if (FirebaseRemoteConfigs.Required.forceRemoveAds)
        {
            return;
        }

        if (_bannerView is null)
        {
            LoadAd();
        }
        else
        {
            _bannerView.Show();
        }
    }

    public void HideAd() => _bannerView?.Hide();

    public void OnFullScreenAdShow(EventData data) => HideAd();

    public void OnFullScreenClosed(EventData data) => ShowAd();

    public void LogResponseInfo() => AdReports.LogResponseInfo(_bannerView);

    public string GetNewUUID() => new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Dice.Looks.Range(0, 256))]).ToString();

    protected override void OnStart()
    {
        EventDispatcher<EventData>.AddListener(Constant.REWARD_OPEN, OnFullScreenAdShow);
        EventDispatcher<EventData>.AddListener(Constant.INTER_OPEN, OnFullScreenAdShow);
        EventDispatcher<EventData>.AddListener(Constant.REWARD_CLOSED, OnFullScreenClosed);
        EventDispatcher<EventData>.AddListener(Constant.INTER_CLOSED, OnFullScreenClosed);
    }

    private IBannerView CreateBannerView()
    {
        DestroyAd();
        _bannerView = ServiceHub.Current.Adverts.CreateBanner(_adUnitId, AdPosition.Bottom);
        ListenToAdEvents(_bannerView);
        return _bannerView;
    }

    private void DestroyAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    private void ListenToAdEvents(IBannerView view)
    {
        view.Loaded += () =>
        {
            // A banner that finishes loading in scene 0 is hidden at once and waits there for a
            // later ShowAd.
            if (Run.Current.Scenes.ActiveIndex == 0)
            {
                view.Hide();
            }
        };
        view.LoadFailed += error => _ = ReLoadBanner();
        AdReports.Follow(view, Subject, "Admob_Banner", _adUnitId, paidSubject: "Banner view");
        view.Opened += () => AdReports.LogOpened(Subject);
        view.Closed += () => AdReports.LogClosed(Subject);
    }

    private async Routine ReLoadBanner()
    {
        await Seconds(ReloadDelay);
        // The wait keeps repeated failures from becoming a tight loop, and the queue brings the
        // rebuilding back to the main thread.
        MainThreadQueue.Enqueue(() =>
        {
            // Dropped first, because LoadAd would otherwise reuse the view that failed.
            DestroyAd();
            LoadAd();
        });
    }
}

/*
 * Keeps a rewarded advert ready and passes the outcome to the callback given to ShowAd. OnLoaded
 * stores the advert and attaches its handlers; closing or failing to open leads to Replace, which
 * requests the next one. Unlike the interstitial, a failed load is retried on a timer.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Admob;

/// <summary>The first back end's rewarded advert.</summary>
public sealed class RewardedAdController : Component
{
    private const string Subject = "KilnReward: Rewarded ad";

    public required string _adUnitId;

    /// <summary>Seconds from a failed load to the next.</summary>
    public float reloadAtemp = 10;

    private IFullScreenAd? _rewardedAd;

    public void LoadAds()
    {
        // An advert in hand is kept, so whoever wants a new one must call DestroyAd first.
        if (_rewardedAd is null)
        {
            ServiceHub.Current.Adverts.Load(AdFormat.Rewarded, _adUnitId, OnLoaded);
        }
    }

    public void ShowAd(Action<bool>? success)
    {
        if (_rewardedAd is { CanShow: true })
        {
            Log.Information("KilnReward: Showing rewarded ad.");
            // The callback gets true only from the reward callback handed to Show, not from the
            // advert's opening or closing.
            _rewardedAd.Show(() => success?.Invoke(true));
        }
        else
        {
            success?.Invoke(false);
            Log.Error("KilnReward: Rewarded ad is not ready yet.");
        }
    }

    public void DestroyAd()
    {
        if (_rewardedAd is not null)
        {
            Log.Information("KilnReward: Destroying rewarded ad.");
            _rewardedAd.Destroy();
            _rewardedAd = null;
        }
    }

    public void RegisterEventHandlers(IFullScreenAd ad)
    {
        AdReports.Follow(ad, Subject, "Admob_Reward", _adUnitId);
        ad.Opened += () =>
        {
            EventData.Announce(Constant.REWARD_OPEN);
            AdReports.LogOpened(Subject);
        };
        ad.Closed += () =>
        {
            AdReports.LogClosed(Subject);
            Replace();
        };
        ad.FailedToOpen += error =>
        {
            AdReports.LogOpenFailure(Subject, error);
            Replace();
        };
    }

    public void LogResponseInfo() => AdReports.LogResponseInfo(_rewardedAd);

    private void Replace()
    {
        // The order matters: while the field is still set, LoadAds does nothing. The announcement
        // also follows a failed opening, which brings the banner back in both cases.
        DestroyAd();
        LoadAds();
        EventData.Announce(Constant.REWARD_CLOSED);
    }

    private void OnLoaded(IFullScreenAd? ad, AdError? error)
    {
        if (error is not null)
        {
            AdReports.LogLoadFailure(Subject, error);
            After(reloadAtemp, LoadAds);
        }
        else if (ad is null)
        {
            Log.Error("KilnReward: Unexpected error: Rewarded load event fired with null ad and null error.");
        }
        else
        {
            _rewardedAd = ad;
            // Attached before the announcement, so a listener that shows the advert at once still
            // has its events handled.
            RegisterEventHandlers(ad);
            EventData.Announce(Constant.REWARD_LOADED);
        }
    }
}

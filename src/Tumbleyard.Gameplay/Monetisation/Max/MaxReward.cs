/*
 * Runs the rewarded advert from request to answer, with one stored callback that hears true for a
 * reward and false when nothing could be shown. InitializeRewardedAds must come before the rest,
 * because it sets the unit id and subscribes the handlers. ShowReward stores the callback, and the
 * events raised by the mediation service later answer it. A dismissal or a failed display requests
 * the next advert, while a failed load waits before trying again.
 */
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Services;
using Tumbleyard.Services.Mediation;

namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>The second back end's rewarded advert.</summary>
public sealed class MaxReward : Component
{
    public required string RewardedAdUnitIdAndroid;

    private string RewardedAdUnitId = string.Empty;
    private Action<bool>? rewardAction;
    /// <summary>
    /// Failed loads in a row. The first waits 2 seconds, the second 4, the third 8, and from the
    /// sixth on the wait stays at 64.
    /// </summary>
    private int rewardedRetryAttempt;

    private static IMediatedFormat Format => ServiceHub.Current.Mediation.Rewarded;

    public void InitializeRewardedAds()
    {
        RewardedAdUnitId = RewardedAdUnitIdAndroid;
        Format.Loaded += OnRewardedAdLoadedEvent;
        Format.LoadFailed += OnRewardedAdFailedEvent;
        Format.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Format.Displayed += OnRewardedAdDisplayedEvent;
        Format.Clicked += OnRewardedAdClickedEvent;
        Format.Hidden += OnRewardedAdDismissedEvent;
        Format.RewardReceived += OnRewardedAdReceivedRewardEvent;
        Format.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Format.Load(RewardedAdUnitId);

    public void ShowReward(Action<bool>? success)
    {
        rewardAction = success;
        // With nothing ready the caller hears false straight away, and the load started here
        // serves a later request. The banner is hidden just on the path that shows an advert.
        if (Format.IsReady(RewardedAdUnitId))
        {
            AdManager.Required.HideBanner();
            Format.Show(RewardedAdUnitId);
        }
        else
        {
            success?.Invoke(false);
            LoadRewardedAd();
        }
    }

    public void RestoreBanner() => AdManager.Required.ShowBanner();

    private void OnRewardedAdLoadedEvent(string adUnitId)
    {
        // A successful load ends the run of failures, so the next failure waits 2 seconds again.
        rewardedRetryAttempt = 0;
        EventData.Announce(Constant.REWARD_LOADED);
    }

    // The latest request has had its answer already. A failed load must not give it another.
    private void OnRewardedAdFailedEvent(string adUnitId) => After(MaxTiming.Retry(++rewardedRetryAttempt), LoadRewardedAd);

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId)
    {
        LoadRewardedAd();
        rewardAction?.Invoke(false);
        EventData.Announce(Constant.REWARD_CLOSED);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId) => EventData.Announce(Constant.REWARD_OPEN);

    private void OnRewardedAdClickedEvent(string adUnitId) { }

    private void OnRewardedAdDismissedEvent(string adUnitId)
    {
        LoadRewardedAd();
        // Brings back the banner that ShowReward hid, three seconds after the advert closes.
        After(MaxTiming.BannerReturn, RestoreBanner);
        EventData.Announce(Constant.REWARD_CLOSED);
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId)
    {
        rewardAction?.Invoke(true);
        EventData.Announce(Constant.REWARD_CLOSED);
        After(MaxTiming.BannerReturn, RestoreBanner);
        AdManager.Required.ResetIntersitialTime();
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdRevenue adInfo)
    {
        Log.Error("Rewarded ad revenue paid");
        GoogleFirebase.instance?.LogFirebaseRevenue(adUnitId, adInfo);
    }
}

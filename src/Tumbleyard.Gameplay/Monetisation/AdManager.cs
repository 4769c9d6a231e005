/*
 * Decides when interstitials, rewards and banners may show, and passes the request to the chosen
 * AdController. SetConfig has to run first, because OnFrame counts no time until Configure has set
 * Isset. OnFrame then advances two counters, one for timed interstitials and one for
 * ShowInterForce, and each kind of interstitial lengthens the next wait of the other through a
 * flag. ShouldShowAds is the local switch, while AdsAreRemoved reads the remote one at each use.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Monetisation.Admob;
using Tumbleyard.Services;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>The one place that decides when an advert is asked for.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public const string FirstPlacement = "inter_first";
    public const string AutoPlacement = "inter_auto";
    public const string ForcePlacement = "inter_force";

    private const float FirstForcedLimit = 60;
    private const float NoticeTime = 0.5f;

    public AdMediation? AdController;
    public SceneObject? adNotification;
    public GoogleAdMob? admobMediation;
    public AdNetwork adNetwork = AdNetwork.MAX;
    public bool Isset;
    public bool showIntersitialByTimer;
    public float InterstitialInterval = 45;
    public bool ShouldShowAds = true;
    public float InterstitialShowFirstOffset = 15;

    private bool justForcedInter;
    /// <summary>
    /// Set when a timed interstitial falls due, and cleared by a forced one.
    /// </summary>
    private bool justForcedButton;
    private bool hasShownInterFirst;
    private float deltaInterstitial;
    private float deltaInterstitialForce;
    private bool isFirstForce = true;

    private static bool AdsAreRemoved => FirebaseRemoteConfigs.Required.forceRemoveAds;

    public void SetConfig(bool m_shouldShowAds, float m_interstitial_interval, float m_firstInterstitialOffset) =>
        _ = Configure(m_shouldShowAds, m_interstitial_interval, m_firstInterstitialOffset);

    /// <summary>Shows an interstitial if the last one that was forced is long enough ago.</summary>
    public void ShowInterForce()
    {
        // With the default values the wait is 60 seconds before the first forced interstitial,
        // then 15, or 30 if a timed one has come since the last forced one. The counter moves only
        // in OnFrame, so it stands still while showIntersitialByTimer is off.
        var limit = isFirstForce ? FirstForcedLimit : InterstitialShowFirstOffset * (justForcedButton ? 2 : 1);
        if (AdsAreRemoved || !ShouldShowAds || deltaInterstitialForce <= limit)
        {
            return;
        }

        AdController?.ShowInterstitial(ForcePlacement);
        deltaInterstitialForce = 0;
        (justForcedInter, justForcedButton, isFirstForce) = (true, false, false);
    }

    public void ShowReward(Action<bool>? success)
    {
        // With adverts removed remotely the reward is granted at once, without an advert.
        if (AdsAreRemoved)
        {
            success?.Invoke(true);
        }
        // With no back end at all, the answer is that of one with nothing to show, so that a locked entry still answers.
        else if (ShouldShowAds && AdController is not null)
        {
            AdController.ShowReward(success);
        }
        else
        {
            success?.Invoke(false);
            ToastMessageLogger.Instance?.LogMessage("Reward Faild!", Color.Red);
        }
    }

    public void ShowBanner()
    {
        // No banner is shown while the scene with index 0 is active.
        if (Run.Current.Scenes.ActiveIndex != 0)
        {
            AdController?.ShowBanner();
        }
    }

    public void HideBanner() => AdController?.HideBanner();

    public void ShowAOA() => AdController?.ShowAoa();

    public void ShowInterAuto()
    {
        if (ShouldShowAds)
        {
            AdController?.ShowInterstitial(AutoPlacement);
        }
    }

    /// <summary>
    /// Only the timed counter restarts; the one for forced interstitials runs on.
    /// </summary>
    public void ResetIntersitialTime() => deltaInterstitial = 0;

    public void CloseAdNotification() => adNotification?.SetActive(false);

    public void OnNoadsBuy()
    {
        ShouldShowAds = false;
        HideBanner();
    }

    public void ShowInterFirst()
    {
        if (!AdsAreRemoved && ShouldShowAds)
        {
            _ = ShowWithNotice(() => AdController?.ShowInterstitial(FirstPlacement));
        }
    }

    public void ShowADNotificationDelay()
    {
        if (!AdsAreRemoved)
        {
            // ShowInterAuto tests ShouldShowAds again after the first wait, so a purchase made in
            // that half second still stops the advert.
            _ = ShowWithNotice(ShowInterAuto);
        }
    }

    protected override void OnFrame()
    {
        if (!ShouldShowAds || !Isset || !showIntersitialByTimer)
        {
            return;
        }

        deltaInterstitial += Clock.Delta;
        deltaInterstitialForce += Clock.Delta;
        // With the default offset of 15 the first interstitial falls due just after 30 seconds.
        // Resetting the counter then gives the timed one below its full interval.
        if (!hasShownInterFirst && deltaInterstitial > 2 * InterstitialShowFirstOffset)
        {
            ShowInterFirst();
            (deltaInterstitial, hasShownInterFirst) = (0, true);
        }

        // A forced interstitial does not reset this counter but adds the offset to the limit, so
        // the defaults give 45 + 15 = 60 seconds since the last reset.
        if (deltaInterstitial > InterstitialInterval + (justForcedInter ? InterstitialShowFirstOffset : 0))
        {
            ShowADNotificationDelay();
            (deltaInterstitial, justForcedInter, justForcedButton) = (0, false, true);
        }
    }

    private async Routine Configure(bool shouldShowAds, float interval, float firstOffset)
    {
        if (adNetwork == AdNetwork.GOOGLE_ADMOB)
        {
            AdController = admobMediation;
        }

        // The new values arrive one physics step later, so a caller that reads them straight after
        // SetConfig still sees the old ones.
        await NextPhysicsStep();
        (ShouldShowAds, InterstitialInterval, InterstitialShowFirstOffset) = (shouldShowAds, interval, firstOffset);
        AdController?.Initialize();

        // Native adverts come only from this one, whichever is chosen.
        if (adNetwork != AdNetwork.GOOGLE_ADMOB)
        {
            admobMediation?.Initialize();
        }

        // Set last, so that the counters start only after the back ends have been told to
        // initialize.
        Isset = true;
    }

    // The waits are the manager's own, and it lasts the whole run: a scene change between them still closes the notice.
    private async Routine ShowWithNotice(Action show)
    {
        // The notice stands for half a second before the advert is asked for and half a second
        // after, whether or not one appears.
        adNotification?.SetActive(true);
        await Seconds(NoticeTime);
        show();
        await Seconds(NoticeTime);
        CloseAdNotification();
    }
}

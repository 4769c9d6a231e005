namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>What the placement policy asks of an advert back end.</summary>
public class AdMediation : Component
{
    public Action<bool>? rewardSuccess;

    public virtual void Initialize()
    {
    }

    /// <summary>Shows the interstitial of the placement with that key.</summary>
    public virtual void ShowInterstitial(string adsID)
    {
    }

    public virtual void ShowAoa()
    {
    }

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    /// <summary>
    /// Answers true when the reward is earned and false when no advert can show. One closed early answers nothing.
    /// </summary>
    public virtual void ShowReward(Action<bool>? success) => rewardSuccess = success;

    /// <summary>The placement found under a key, or null after an error.</summary>
    protected static T? CheckPlacement<T>(T? placement, string adsID)
        where T : Component
    {
        if (!placement.IsPresent())
        {
            Log.Error("❌No Interstitial and adsID = " + adsID);
        }

        return placement.IfPresent();
    }
}

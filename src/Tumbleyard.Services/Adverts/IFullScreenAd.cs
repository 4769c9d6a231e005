namespace Tumbleyard.Services.Adverts;

/// <summary>An interstitial, rewarded or app-open advert. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError>? FailedToOpen;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}

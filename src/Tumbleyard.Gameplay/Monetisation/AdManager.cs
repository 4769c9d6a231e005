using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Decides when an advert is asked for.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public void ShowInterForce()
    {
    }

    public void ShowReward(Action<bool>? success) => success?.Invoke(true);

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowAOA()
    {
    }
}

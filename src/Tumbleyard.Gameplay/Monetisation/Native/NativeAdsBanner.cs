using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>A native advert as a strip, without a main picture.</summary>
public sealed class NativeAdsBanner : NativeAdsView
{
    public const string GuideKey = "SpawnObjectManagerGuide";

    /// <summary>The call to action, if it has one.</summary>
    public SceneObject? clickThough;

    public void CheckShow() => Owner.SetActive(true);

    internal override bool[] RegisterClickables(INativeAd nativeAd) =>
        [nativeAd.RegisterIcon(clickObject), clickThough is null || nativeAd.RegisterCallToAction(clickThough)];

    protected override void OnEnable()
    {
        if (!Preferences.Current.Has(GuideKey))
        {
            Owner.SetActive(false);
        }

        RegisterAd();
    }
}

using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>A native advert as a card, with a main picture.</summary>
public sealed class NativeAdsItem : NativeAdsView
{
    private const float CloseDelay = 2;

    public Image? adsImage;
    public Action? OnNativeClosed;

    /// <summary>Registers when it is enabled. Off for a view whose key is set after its creation.</summary>
    public bool autoRegisterAd;

    public override void SetUpAds(INativeAd nativeAd)
    {
        base.SetUpAds(nativeAd);
        if (nativeAd.Creative.Images is [var first, ..])
        {
            adsImage?.Sprite = Whole(first);
        }
    }

    public void CloseClick()
    {
        After(CloseDelay, DestroyObject);
        AdManager.Required.ResetIntersitialTime();
    }

    public void DestroyObject()
    {
        OnNativeClosed?.Invoke();
        handle?.ReloadAd();
        Owner.Remove();
    }

    internal override bool[] RegisterClickables(INativeAd nativeAd) =>
        [nativeAd.RegisterIcon(clickObject), nativeAd.RegisterIcon(img?.Owner)];

    protected override void OnEnable()
    {
        if (!autoRegisterAd)
        {
            return;
        }

        if (FirebaseRemoteConfigs.Required is { show_default_native: false } or { forceRemoveAds: true })
        {
            Owner.Remove();
        }

        content?.SetActive(false);
        RegisterAd();
    }
}

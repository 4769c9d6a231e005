/*
 * Holds at most one overlay advert, which LoadAd requests and OnLoaded stores when the service
 * answers. LoadAd destroys the advert held before it asks for another. Showing, hiding and
 * rendering go through EnabledAd, so they do nothing while enablenative is off or no advert has
 * arrived.
 */
using Tumbleyard.Gameplay.Monetisation.Admob;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>A native advert that the service itself draws, in the top right corner.</summary>
public sealed class NativeOverlayAdController : Component
{
    public bool enablenative;
    public required string _adUnitIdAndroid;
    public OverlayOptions Option = new(MediaAspectRatio: null, AdPosition.BottomLeft);

    /// <summary>The name of the service's template.</summary>
    public string Style = "medium";

    private bool reloaded;
    private string _adUnitId = string.Empty;
    private IOverlayAd? _nativeOverlayAd;

    private IOverlayAd? EnabledAd => enablenative ? _nativeOverlayAd : null;

    public void LoadAd()
    {
        _adUnitId = _adUnitIdAndroid;
        DestroyAd();
        ServiceHub.Current.Adverts.LoadOverlay(_adUnitId, Option, OnLoaded);
    }

    /// <summary>Loads again, but only once in its life.</summary>
    public void ReloadAd()
    {
        // A failed load and an outside caller share this one chance. Once it is spent, a further
        // failure is not tried again.
        if (!reloaded)
        {
            reloaded = true;
            LoadAd();
        }
    }

    public void ShowAd()
    {
        if (enablenative && _nativeOverlayAd is null)
        {
            LoadAd();
        }

        EnabledAd?.Show();
    }

    public void HideAd() => EnabledAd?.Hide();

    public void RenderAd()
    {
        // Half the screen's height at a ratio of 4 to 3, in whole numbers: a height of 1080 gives
        // 540, and 540 / 3 * 4 = 720 wide.
        var height = (int)Run.Current.Display.Size.Y / 2;
        EnabledAd?.Render(Style, new Vector2(height / 3 * 4, height), AdPosition.TopRight);
    }

    public void DestroyAd()
    {
        _nativeOverlayAd?.Destroy();
        _nativeOverlayAd = null;
    }

    public void LogResponseInfo() => _ = _nativeOverlayAd?.ResponseInfo;

    private void OnLoaded(IOverlayAd? ad, AdError? error)
    {
        if (error is not null || ad is null)
        {
            ReloadAd();
            return;
        }

        _nativeOverlayAd = ad;
        ad.Paid += value => AdReports.LogPaid("Native Overlay ad", value);
    }
}

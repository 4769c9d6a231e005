using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>One native placement: it holds one advert at a time for the views that name its key.</summary>
public sealed class NativeAdHandler : Component
{
    public const string testID = "local/native_test";

    public required string adsID;
    public required string android_adUnitId;
    public bool testMode;
    public bool reloadOnClick = true;

    /// <summary>Seconds from a failed load to the next.</summary>
    public float reloadAtemp = 10;

    /// <summary>The view whose picture cannot be clicked for a while after a click.</summary>
    public NativeAdsItem? currentAdItem;

    /// <summary>Failed loads are not tried again.</summary>
    public bool hasReloaded;

    private string adUnitId = string.Empty;
    private INativeAd? nativeAd;
    private bool isLoading;
    private INativeLoader? adLoader;
    private Action<bool>? OnSuccess;

    public event Action<INativeAd>? OnNativeLoaded;

    public event Action? OnNativeLoading;

    public void LoadAd()
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        OnNativeLoading?.Invoke();
        adLoader = ServiceHub.Current.Adverts.CreateNativeLoader(adUnitId);
        adLoader.Loaded += OnLoaded;
        adLoader.LoadFailed += OnLoadFailed;
        adLoader.Clicked += OnClicked;
        adLoader.Load();
    }

    public void LoadAd(Action<bool>? onSuccess)
    {
        OnSuccess = onSuccess;
        LoadAd();
    }

    public void Reload()
    {
        if (ServiceHub.Current.IsNetworkReachable && !isLoading)
        {
            LoadAd(OnSuccess);
        }
    }

    public void ReloadAd()
    {
        DestroyAd();
        Reload();
    }

    public void DestroyAd()
    {
        if (nativeAd is not null)
        {
            nativeAd.Paid -= OnPaid;
            Run.Guard(nativeAd.Destroy);
            nativeAd = null;
        }

        if (adLoader is not null)
        {
            adLoader.Loaded -= OnLoaded;
            adLoader.LoadFailed -= OnLoadFailed;
            adLoader.Clicked -= OnClicked;
            adLoader = null;

            // A load under way will now never be heard of, and must not block the next for good.
            isLoading = false;
        }
    }

    /// <summary>Fills a view from the advert, and makes it clickable. False while there is no advert.</summary>
    public bool RegisterObject(NativeAdsView view)
    {
        if (nativeAd is null)
        {
            return false;
        }

        foreach (var wasAccepted in view.RegisterClickables(nativeAd))
        {
            if (!wasAccepted)
            {
                Log.Information("error registering icon: " + adsID);
            }
        }

        view.SetUpAds(nativeAd);
        return true;
    }

    protected override void OnCreate() => adUnitId = testMode ? testID : android_adUnitId;

    private static void OnPaid(AdValue value)
    {
        var amount = value.Micros / 1_000_000f;
        Log.Information($"Native Paid: {amount}/{value.Currency}");
        ServiceHub.Current.Attribution.TrackAdRevenue("admob_sdk", amount, value.Currency);
    }

    private void OnLoaded(INativeAd ad)
    {
        isLoading = false;
        nativeAd = ad;
        ad.Paid += OnPaid;
        OnSuccess?.Invoke(true);
        OnNativeLoaded?.Invoke(ad);
    }

    private void OnLoadFailed(AdError error)
    {
        Log.Error($"AdLoad Failed: {adsID} cause {error.Message}");
        isLoading = false;
        if (!hasReloaded)
        {
            After(reloadAtemp, Reload);
        }

        OnSuccess?.Invoke(false);
    }

    private void OnClicked()
    {
        if (reloadOnClick)
        {
            // The interface takes presses through the picture's button, not through a collider.
            if (currentAdItem.IfPresent()?.img.IfPresent()?.Owner.Get<Button>() is { } picture)
            {
                picture.Enabled = false;
                picture.After(FirebaseRemoteConfigs.Required.cooldown_native, () => picture.Enabled = true);
            }

            ReloadAd();
        }

        GoogleFirebase.instance?.AdmobClick("Admob_Native", adUnitId);
    }
}

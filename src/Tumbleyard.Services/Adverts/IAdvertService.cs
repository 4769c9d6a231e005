namespace Tumbleyard.Services.Adverts;

/// <summary>The advert service that hands out one object for each advert, with native formats and a consent form.</summary>
public interface IAdvertService
{
    event Action<AppState>? AppStateChanged;

    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Answers with each adapter's state, or with nothing when it could not start.</summary>
    void Start(Action<IReadOnlyDictionary<string, AdapterState>?> completed);

    void UpdateConsent(Action<AdError?> completed);

    void ShowConsentFormIfRequired(Action<AdError?> completed);

    /// <summary>A view of the standard banner size. It appears once it has loaded, unless it was hidden.</summary>
    IBannerView CreateBanner(string unit, AdPosition position);

    void Load(AdFormat format, string unit, Action<IFullScreenAd?, AdError?> completed);

    INativeLoader CreateNativeLoader(string unit);

    void LoadOverlay(string unit, OverlayOptions options, Action<IOverlayAd?, AdError?> completed);
}

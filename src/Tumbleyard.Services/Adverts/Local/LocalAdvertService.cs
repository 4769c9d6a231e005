/*
 * Implements the advert interface with placards on one shared Billboard. Starting, consent and
 * loading go through the Responder, whose yes or no becomes a result or an error for the caller's
 * callback. Banners and native loaders are handed out at once, and ask the Responder only when
 * their own Load is called.
 */
namespace Tumbleyard.Services.Adverts.Local;

/// <summary>Adverts for the game's own items. They gather nothing, so no consent form is ever required.</summary>
internal sealed class LocalAdvertService(Billboard billboard, Responder responder) : IAdvertService
{
    /// <summary>
    /// Handlers are stored on the billboard itself, so Billboard.Report reaches them without
    /// passing through this service.
    /// </summary>
    public event Action<AppState>? AppStateChanged
    {
        add => billboard.AppStateChanged += value;
        remove => billboard.AppStateChanged -= value;
    }

    // It has no other thread to raise them on.
    public bool RaisesEventsOnMainThread { get; set; }

    public void Start(Action<IReadOnlyDictionary<string, AdapterState>?> completed) => responder.Answer(
        ServiceSteps.AdvertStart,
        succeeded => completed(succeeded ? new Dictionary<string, AdapterState> { ["Placards"] = AdapterState.Ready } : null));

    public void UpdateConsent(Action<AdError?> completed) => responder.Answer(
        ServiceSteps.ConsentUpdate, succeeded => completed(succeeded ? null : new AdError("Consent could not be updated.")));

    public void ShowConsentFormIfRequired(Action<AdError?> completed) => responder.Answer(
        ServiceSteps.ConsentForm, succeeded => completed(succeeded ? null : new AdError("The consent form did not load.")));

    public IBannerView CreateBanner(string unit, AdPosition position) =>
        new LocalPostedAd(AdFormat.Banner, unit, position, billboard, responder);

    public void Load(AdFormat format, string unit, Action<IFullScreenAd?, AdError?> completed) =>
        Load(() => new LocalFullScreenAd(format, unit, billboard, responder), completed);

    public INativeLoader CreateNativeLoader(string unit) => new LocalNativeLoader(unit, billboard, responder);

    /// <summary>
    /// TopRight is only a starting value: nothing is posted until Render makes the placard and sets
    /// the position.
    /// </summary>
    public void LoadOverlay(string unit, OverlayOptions options, Action<IOverlayAd?, AdError?> completed) =>
        Load(() => new LocalPostedAd(AdFormat.Native, unit, AdPosition.TopRight, billboard, responder), completed);

    /// <summary>
    /// The advert is made only after a success, because making one uses up an edition. The callback
    /// gets either an advert or NoFill, never both.
    /// </summary>
    private void Load<T>(Func<T> make, Action<T?, AdError?> completed)
        where T : class => responder.Answer(
        ServiceSteps.AdvertLoad, succeeded => completed(succeeded ? make() : null, succeeded ? null : LocalAd.NoFill));
}

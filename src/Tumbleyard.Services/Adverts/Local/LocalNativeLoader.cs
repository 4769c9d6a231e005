/*
 * Turns a successful answer into a LocalNativeAd and passes its clicks on to the loader's own
 * event.
 */
namespace Tumbleyard.Services.Adverts.Local;

/// <summary>Loads native adverts from the billboard's creatives.</summary>
internal sealed class LocalNativeLoader(string unit, Billboard billboard, Responder responder) : INativeLoader
{
    public event Action<INativeAd>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Clicked;

    public void Load() => responder.Answer(ServiceSteps.AdvertLoad, succeeded =>
    {
        // With no creatives set, even a successful answer ends in NoFill.
        if (succeeded && billboard.NativeCreatives is { } creatives)
        {
            var advert = new LocalNativeAd(unit, creatives, billboard, responder);
            // Clicked is read at each click, so handlers added after loading are called too.
            advert.Clicked += () => Clicked?.Invoke();
            Loaded?.Invoke(advert);
        }
        else
        {
            LoadFailed?.Invoke(LocalAd.NoFill);
        }
    });
}

namespace Tumbleyard.Services.Adverts;

/// <summary>One request for a native advert.</summary>
public interface INativeLoader
{
    event Action<INativeAd>? Loaded;

    event Action<AdError>? LoadFailed;

    /// <summary>The advert that it loaded was clicked.</summary>
    event Action? Clicked;

    void Load();
}

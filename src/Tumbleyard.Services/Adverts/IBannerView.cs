namespace Tumbleyard.Services.Adverts;

/// <summary>A strip at an edge of the screen.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    void Load();

    void Show();

    void Hide();
}

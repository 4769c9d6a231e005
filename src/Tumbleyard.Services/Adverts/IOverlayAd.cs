namespace Tumbleyard.Services.Adverts;

/// <summary>A native advert that the service draws, from one of its templates.</summary>
public interface IOverlayAd : IAd
{
    /// <summary>Lays it out, at a size in pixels, and shows it.</summary>
    void Render(string template, Vector2 size, AdPosition position);

    void Show();

    void Hide();
}

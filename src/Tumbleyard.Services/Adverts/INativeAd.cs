namespace Tumbleyard.Services.Adverts;

/// <summary>An advert that the game draws itself.</summary>
public interface INativeAd : IAd
{
    NativeCreative Creative { get; }

    /// <summary>Makes an object's button click the advert. False when it is refused.</summary>
    bool RegisterIcon(SceneObject? clickable);

    /// <inheritdoc cref="RegisterIcon"/>
    bool RegisterCallToAction(SceneObject? clickable);
}

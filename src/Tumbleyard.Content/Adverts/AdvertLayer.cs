using Tumbleyard.Gameplay.Monetisation;

namespace Tumbleyard.Content.Adverts;

/// <summary>Adverts, analytics, remote values and review: everything of them that lasts the whole run.</summary>
public static class AdvertLayer
{
    /// <summary>Adds the layer below an object that survives scene changes.</summary>
    public static void AddTo(SceneObject kept) => kept.AddChild("Services", services =>
    {
        services.Add(new GoogleFirebase());
        services.Add(new AdManager());
        services.Add(new FirebaseRemoteConfigs());
        services.Add(new InAppReview());
    });
}

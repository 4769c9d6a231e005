using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Asks for a review.</summary>
public sealed class InAppReview : Singleton<InAppReview>
{
    public void RequestReview()
    {
    }
}

using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Services;
using Tumbleyard.Services.Review;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Asks the review service to let the player rate the game. The player is never told how that went.</summary>
public sealed class InAppReview : Singleton<InAppReview>
{
    private IReviewClient? _reviewManager;
    private ReviewFlow? _playReviewInfo;

    public void RequestReview() => _ = Review();

    private async Routine Review()
    {
        _reviewManager = ServiceHub.Current.NewReviewClient();
        var (error, flow) = await _reviewManager.RequestFlow();
        if (error != ReviewError.NoError || flow is null)
        {
            Log.Warning("RequestReviewFlow error: " + error);
            return;
        }

        _playReviewInfo = flow;
        error = await _reviewManager.Launch(_playReviewInfo);
        _playReviewInfo = null;
        if (error != ReviewError.NoError)
        {
            Log.Warning("LaunchReviewFlow error: " + error);
        }
    }
}

namespace Tumbleyard.Services.Review;

/// <summary>There is no store to rate the game in, so a launch only leaves a line in the log.</summary>
internal sealed class LocalReviewClient(Responder responder) : IReviewClient
{
    public Operation<(ReviewError Error, ReviewFlow? Flow)> RequestFlow() => responder.Begin<(ReviewError, ReviewFlow?)>(
        ServiceSteps.ReviewRequest, (ReviewError.NoError, new ReviewFlow()), (ReviewError.RequestFailed, null));

    public Operation<ReviewError> Launch(ReviewFlow flow)
    {
        Log.Information("A review was asked for.");
        var result = flow.IsSpent ? ReviewError.LaunchFailed : ReviewError.NoError;
        flow.IsSpent = true;
        return responder.Begin(ServiceSteps.ReviewLaunch, result, ReviewError.LaunchFailed);
    }
}

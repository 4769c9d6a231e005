namespace Tumbleyard.Services.Review;

/// <summary>Lets the player rate the game, in two steps. Whether it really asks them is its own decision.</summary>
public interface IReviewClient
{
    Operation<(ReviewError Error, ReviewFlow? Flow)> RequestFlow();

    Operation<ReviewError> Launch(ReviewFlow flow);
}

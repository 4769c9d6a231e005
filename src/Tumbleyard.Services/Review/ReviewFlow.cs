namespace Tumbleyard.Services.Review;

/// <summary>Leave to ask the player for a review, once.</summary>
public sealed class ReviewFlow
{
    internal bool IsSpent { get; set; }
}

namespace Tumbleyard.Services.Review;

/// <summary>How a step of a review went.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}

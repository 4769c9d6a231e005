namespace Tumbleyard.Gameplay.Monetisation.Max;

/// <summary>The delays that the second back end's full-screen formats share, in seconds.</summary>
internal static class MaxTiming
{
    public const float BannerReturn = 3;

    /// <summary>Doubles with each failure in a row, up to about a minute.</summary>
    public static float Retry(int failures) => 1 << Math.Min(6, failures);
}

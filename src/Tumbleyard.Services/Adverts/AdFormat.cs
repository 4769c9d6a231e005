namespace Tumbleyard.Services.Adverts;

/// <summary>The kinds of advert.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    Native,
}

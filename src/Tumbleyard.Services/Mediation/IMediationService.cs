namespace Tumbleyard.Services.Mediation;

/// <summary>The advert service that is spoken to by format and unit, and reports the revenue of each impression.</summary>
public interface IMediationService
{
    event Action? Started;

    string UserId { get; set; }

    IMediatedBanner Banner { get; }

    IMediatedFormat Interstitial { get; }

    IMediatedFormat Rewarded { get; }

    IMediatedFormat AppOpen { get; }

    void Start();

    void ShowDebugger();
}

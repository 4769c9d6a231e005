/*
 * Brings the banner and full-screen formats together behind one service. All of them are given the
 * same billboard and responder, so the steps set to fail in the responder affect every format
 * alike. Start only announces that the service is up; the formats do not check for it.
 */
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;

namespace Tumbleyard.Services.Mediation;

/// <summary>Mediation with a single network to choose from: the local placards.</summary>
internal sealed class LocalMediationService(Billboard billboard, Responder responder) : IMediationService
{
    public const string NetworkName = "Placards";

    public event Action? Started;

    public string UserId { get; set; } = string.Empty;

    public IMediatedBanner Banner { get; } = new LocalMediatedBanner(billboard, responder);

    public IMediatedFormat Interstitial { get; } = new LocalMediatedFullScreen(AdFormat.Interstitial, billboard, responder);

    public IMediatedFormat Rewarded { get; } = new LocalMediatedFullScreen(AdFormat.Rewarded, billboard, responder);

    public IMediatedFormat AppOpen { get; } = new LocalMediatedFullScreen(AdFormat.AppOpen, billboard, responder);

    /// <summary>
    /// On failure nothing is raised, so a caller that waits for Started hears nothing until a later
    /// Start succeeds.
    /// </summary>
    public void Start() => responder.Answer(ServiceSteps.AdvertStart, succeeded =>
    {
        if (succeeded)
        {
            Started?.Invoke();
        }
    });

    public void ShowDebugger() =>
        Log.Information($"Mediation for {UserId}: network {NetworkName}, failing steps {responder.Failing}.");
}

/*
 * Loads and shows full-screen adverts, keeping at most one ready for each unit. Load answers later
 * through the responder and stores the advert only on success. Show uses that advert up, so each
 * further Show needs another Load.
 */
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;

namespace Tumbleyard.Services.Mediation;

/// <summary>Holds one full-screen placard ready for each unit.</summary>
internal sealed class LocalMediatedFullScreen(AdFormat format, Billboard billboard, Responder responder)
    : LocalMediatedFormat(format)
{
    private readonly Dictionary<string, IFullScreenAd> _ready = [];

    public override void Load(string unit) => responder.Answer(ServiceSteps.AdvertLoad, succeeded =>
    {
        // A format that the game never started asks with no unit.
        succeeded &= unit.Length > 0;
        if (succeeded)
        {
            var advert = _ready[unit] = new LocalFullScreenAd(Format, unit, billboard, responder);
            advert.FailedToOpen += _ => RaiseDisplayFailed(unit);
            Relay(advert, unit);
        }

        // Raised after the advert is stored, so a Loaded handler can call Show at once.
        RaiseLoadResult(unit, succeeded);
    });

    public override bool IsReady(string unit) => _ready.ContainsKey(unit);

    public override void Show(string unit)
    {
        // Removing the entry makes IsReady false before the advert opens.
        if (_ready.Remove(unit, out var advert))
        {
            advert.Show(Format == AdFormat.Rewarded ? () => RaiseRewardReceived(unit) : null);
        }
        else
        {
            // Queued, so that the failure is not raised inside the caller's own Show call.
            MainThreadQueue.Enqueue(() => RaiseDisplayFailed(unit));
        }
    }
}

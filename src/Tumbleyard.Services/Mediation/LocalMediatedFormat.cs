/*
 * Gives the banner and full-screen formats their shared events and the means to raise them. A
 * subclass passes each advert it creates to Relay, which ties the advert's own events to a unit
 * name. Load results, display failures and rewards do not pass through Relay, so the subclass
 * raises those itself.
 */
using Tumbleyard.Services.Adverts;

namespace Tumbleyard.Services.Mediation;

/// <summary>Turns the notifications of single adverts into those of their format.</summary>
internal abstract class LocalMediatedFormat(AdFormat format) : IMediatedFormat
{
    public event Action<string>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<string>? Hidden;

    public event Action<string>? Clicked;

    public event Action<string, AdRevenue>? RevenuePaid;

    public event Action<string>? RewardReceived;

    protected AdFormat Format => format;

    public abstract void Load(string unit);

    public abstract bool IsReady(string unit);

    public abstract void Show(string unit);

    /// <summary>
    /// Call this once for each advert: the handlers add up, so a second call would report every
    /// impression and payment twice.
    /// </summary>
    protected void Relay(IAd advert, string unit)
    {
        advert.ImpressionRecorded += () => Displayed?.Invoke(unit);
        advert.Closed += () => Hidden?.Invoke(unit);
        advert.Clicked += () => Clicked?.Invoke(unit);
        // Micros are millionths, so a value of 2500 is reported as a revenue of 0.0025.
        advert.Paid += value =>
            RevenuePaid?.Invoke(
                unit, new AdRevenue(value.Micros / 1e6, LocalMediationService.NetworkName, unit, format.ToString()));
    }

    protected void RaiseLoadResult(string unit, bool succeeded) => (succeeded ? Loaded : LoadFailed)?.Invoke(unit);

    protected void RaiseDisplayFailed(string unit) => DisplayFailed?.Invoke(unit);

    protected void RaiseRewardReceived(string unit) => RewardReceived?.Invoke(unit);
}

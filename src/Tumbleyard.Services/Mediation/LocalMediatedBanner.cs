/*
 * Keeps the current banner of each unit and raises its notifications under that unit's name.
 * Create must come first. Without it, Load, Show and Hide do nothing and raise nothing, and
 * IsReady is false.
 */
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;

namespace Tumbleyard.Services.Mediation;

/// <summary>Holds one banner for each unit.</summary>
internal sealed class LocalMediatedBanner(Billboard billboard, Responder responder)
    : LocalMediatedFormat(AdFormat.Banner), IMediatedBanner
{
    private readonly Dictionary<string, LocalPostedAd> _banners = [];

    public event Action<string>? Expanded;

    public event Action<string>? Collapsed;

    public void Create(string unit, AdPosition position)
    {
        // The new banner takes over the dictionary entry, after which the old one could no longer
        // be reached from here to be destroyed.
        _banners.GetValueOrDefault(unit)?.Destroy();
        var banner = _banners[unit] = new LocalPostedAd(Format, unit, position, billboard, responder);
        banner.Hide();
        banner.Loaded += () => RaiseLoadResult(unit, succeeded: true);
        banner.LoadFailed += _ => RaiseLoadResult(unit, succeeded: false);
        banner.Opened += () => Expanded?.Invoke(unit);
        banner.Closed += () => Collapsed?.Invoke(unit);
        // Relay listens to Closed as well, so one closing raises both Collapsed and Hidden.
        Relay(banner, unit);
    }

    public override void Load(string unit) => _banners.GetValueOrDefault(unit)?.Load();

    public override bool IsReady(string unit) => _banners.GetValueOrDefault(unit)?.IsLoaded ?? false;

    public override void Show(string unit) => _banners.GetValueOrDefault(unit)?.Show();

    public void Hide(string unit) => _banners.GetValueOrDefault(unit)?.Hide();
}

/*
 * Keeps the edition, destroyed flag and events common to local adverts, while the subclasses
 * decide when each event is raised. Constructing an advert takes the next edition from the
 * billboard, even if it is never shown.
 */
namespace Tumbleyard.Services.Adverts.Local;

/// <summary>The notifications that the local adverts share.</summary>
internal abstract class LocalAd(AdFormat format, string unit, Billboard billboard) : IAd
{
    public static readonly AdError NoFill = new("No advert is available.");

    private bool _wasSeen;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public string ResponseInfo => $"Local {format} advert {Edition} for {unit}";

    protected Billboard Billboard => billboard;

    protected AdFormat Format => format;

    protected int Edition { get; } = billboard.NextEdition();

    protected bool IsDestroyed { get; private set; }

    /// <summary>
    /// Only sets the flag. Overrides call it and then release their own placard or buttons.
    /// </summary>
    public virtual void Destroy() => IsDestroyed = true;

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseClicked() => Clicked?.Invoke();

    /// <summary>An advert pays once, however often it is hidden and shown.</summary>
    protected void RecordImpression()
    {
        if (!_wasSeen)
        {
            // Set before the events, so a handler that leads back here cannot record a second
            // impression.
            _wasSeen = true;
            ImpressionRecorded?.Invoke();
            // 500 millionths is 0.0005 dollars.
            Paid?.Invoke(new AdValue(format is AdFormat.Banner or AdFormat.Native ? 500 : 2500, "USD"));
        }
    }
}

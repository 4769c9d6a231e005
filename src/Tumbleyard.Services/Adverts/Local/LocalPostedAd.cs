/*
 * Load or Render prepares a placard, and Post puts it in the billboard's slot for its position.
 * Hide takes it down but keeps it, so Show can post it again; after Destroy nothing is posted.
 */
namespace Tumbleyard.Services.Adverts.Local;

/// <summary>A placard that stands at one place on the screen for as long as it is wanted: a banner or an overlay.</summary>
internal sealed class LocalPostedAd(AdFormat format, string unit, AdPosition position, Billboard billboard, Responder responder)
    : LocalAd(format, unit, billboard), IBannerView, IOverlayAd
{
    private AdPosition _position = position;
    private Placard? _placard;
    private bool _isHidden;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public bool IsLoaded => _placard is not null;

    public void Load() => responder.Answer(ServiceSteps.AdvertLoad, succeeded =>
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!succeeded)
        {
            LoadFailed?.Invoke(NoFill);
            return;
        }

        Prepare(size: null);
        // Raised before posting, so a handler that calls Hide or Destroy keeps the banner off the
        // screen.
        Loaded?.Invoke();
        Post();
    });

    // There is one template here, whatever it is called.
    public void Render(string template, Vector2 size, AdPosition position)
    {
        // Must come before the position changes, because it clears the slot at the old one.
        Prepare(size);
        _position = position;
        Show();
    }

    public void Show()
    {
        _isHidden = false;
        Post();
    }

    public void Hide()
    {
        _isHidden = true;
        TakeDown();
    }

    public override void Destroy()
    {
        base.Destroy();
        TakeDown();
    }

    private void Prepare(Vector2? size)
    {
        TakeDown();
        _placard = new Placard(Format, Edition) { Size = size };
        _placard.Clicked += RaiseClicked;
    }

    private void Post()
    {
        if (IsLoaded && !_isHidden && !IsDestroyed)
        {
            Billboard[_position] = _placard;
            // Queued at every posting, but only the first one counts.
            MainThreadQueue.Enqueue(RecordImpression);
        }
    }

    private void TakeDown()
    {
        // Another advert may have taken this slot since, and its placard must stay.
        if (Billboard[_position] == _placard)
        {
            Billboard[_position] = null;
        }
    }
}

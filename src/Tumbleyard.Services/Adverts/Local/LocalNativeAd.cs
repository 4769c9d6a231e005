namespace Tumbleyard.Services.Adverts.Local;

/// <summary>
/// A native advert that listens to the buttons registered with it, and counts as seen once one is on the screen.
/// </summary>
internal sealed class LocalNativeAd : LocalAd, INativeAd
{
    private readonly HashSet<Button> _buttons = [];
    private readonly Responder _responder;

    public LocalNativeAd(string unit, Func<int, NativeCreative> creatives, Billboard billboard, Responder responder)
        : base(AdFormat.Native, unit, billboard)
    {
        _responder = responder;
        Creative = creatives(Edition);
    }

    public NativeCreative Creative { get; }

    public bool RegisterIcon(SceneObject? clickable)
    {
        if (IsDestroyed || _responder.Fails(ServiceSteps.NativeRegistration) || clickable?.Get<Button>() is not { } button)
        {
            return false;
        }

        // The advert outlasts scenes, and must not keep their buttons in memory.
        _buttons.RemoveWhere(static known => known.IsRemoved);
        if (_buttons.Add(button))
        {
            button.Clicked += RaiseClicked;
        }

        MainThreadQueue.Enqueue(() =>
        {
            if (button.IsRunning)
            {
                RecordImpression();
            }
        });
        return true;
    }

    public bool RegisterCallToAction(SceneObject? clickable) => RegisterIcon(clickable);

    public override void Destroy()
    {
        base.Destroy();
        foreach (var button in _buttons)
        {
            button.Clicked -= RaiseClicked;
        }

        _buttons.Clear();
    }
}

/*
 * Polls the billboard at each OnAnimate instead of waiting for events. Each of four slots compares
 * the placard now due with the one it last built, and rebuilds its view only when they differ.
 * News flows the other way in OnPause, which reports the app's state to the same billboard.
 */
using Tumbleyard.Content.Interface;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;

namespace Tumbleyard.Content.Adverts;

/// <summary>Keeps the screen in step with the local services' billboard, and tells it when the game is minimised.</summary>
public sealed class BillboardView(SceneObject bannerCanvas, SceneObject fullScreenCanvas) : Component
{
    private readonly Billboard _billboard = ServiceHub.Current.Billboard;

    private readonly Slot _bottom = new(placard => Placards.AddBanner(bannerCanvas, placard, Anchor.Bottom));
    private readonly Slot _top = new(placard => Placards.AddBanner(bannerCanvas, placard, Anchor.Top));
    private readonly Slot _corner = new(placard => Placards.AddOverlay(bannerCanvas, placard));
    private readonly Slot _fullScreen = new(placard => Placards.AddFullScreen(fullScreenCanvas, placard));

    protected override void OnAnimate()
    {
        _bottom.Show(_billboard[AdPosition.Bottom]);
        _top.Show(_billboard[AdPosition.TopCentre]);
        _corner.Show(_billboard[AdPosition.TopRight]);
        _fullScreen.Show(_billboard.FullScreen);
        // Only the bottom banner claims room: 42 while a placard is there, 0 as soon as it is
        // gone.
        BannerRoom.Height = _billboard[AdPosition.Bottom] is null ? 0 : Placards.BannerHeight;
    }

    protected override void OnPause(bool isPaused) => _billboard.Report(isPaused ? AppState.Background : AppState.Foreground);

    /// <summary>
    /// Holds a placard together with the view built for it; both are null while the slot is empty.
    /// </summary>
    private sealed class Slot(Func<Placard, SceneObject> build)
    {
        private Placard? _shown;
        private SceneObject? _view;

        public void Show(Placard? placard)
        {
            if (placard != _shown)
            {
                // The old view goes before the new one is built, so a slot never has two on the
                // canvas.
                _view?.Remove();
                (_shown, _view) = (placard, placard is null ? null : build(placard));
            }
        }
    }
}

using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.World;

/// <summary>
/// The desktop's hand on the camera beside <see cref="CameraDrag"/>: the wheel zooms it, and a drag with the right or middle
/// button pans it, within the same limits as a pinch and a finger.
/// </summary>
/// <remarks>Neither ever spawns anything, so they need not wait for the free-drag gate, and work with an entry selected.</remarks>
public sealed class MouseCamera : Component
{
    private const float SizePerWheelNotch = 0.88f;
    private const float WheelResponse = 16;

    private CameraDrag _camera = null!;
    private float _unspentNotches;

    protected override void OnStart() => _camera = Owner.Require<CameraDrag>();

    protected override void OnFrame()
    {
        ZoomByWheel();
        PanByButtons();
    }

    private void ZoomByWheel()
    {
        var notches = Run.Current.Input.Wheel;

        // Over a list, the wheel scrolls the list instead.
        if (notches != 0 && !TouchEventManager.IsPointerOverUIElement())
        {
            _unspentNotches += notches;
        }

        // A notch is spent over several frames, so that the view glides instead of jumping.
        if (MathF.Abs(_unspentNotches) > 0.001f)
        {
            var spent = _unspentNotches * Scalars.Clamp01(WheelResponse * Clock.Delta);
            _unspentNotches -= spent;
            Camera.Main.Size = _camera.WithinZoom(Camera.Main.Size * MathF.Pow(SizePerWheelNotch, spent));
        }
    }

    private void PanByButtons()
    {
        var pixels = Run.Current.Input.PanDelta;
        if (pixels != Vector2.Zero && _camera.CanPan)
        {
            _camera.DragBy(Camera.Main.ScreenToWorld(Vector2.Zero) - Camera.Main.ScreenToWorld(pixels));
        }
    }
}

/*
 * Feeds made-up SDL events to an InputTranslator and reads the touches, pans and keys that reach
 * the input of a running game. Apply only hands an event over; the game must then run frames
 * before its effect is read, which Changes does for touches and the other tests do with Wait.
 */
using Tumbleyard.Desktop.Input;
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Tests.Desktop;

public sealed class InputTranslatorTests : IDisposable
{
    private readonly TestRun _game = new();
    private readonly InputTranslator _window;

    public InputTranslatorTests()
    {
        _window = new InputTranslator(_game.Run);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clicks_within_one_frame_each_arrive_whole_with_y_upward()
    {
        // Both clicks are applied before any frame runs. SDL counts y downward, so 20 in a view
        // 720 high comes out as 720 - 20 = 700.
        foreach (var x in (int[])[100, 200])
        {
            Mouse(SdlEventType.MouseButtonDown, x, 20);
            Mouse(SdlEventType.MouseButtonUp, x, 20);
        }

        Assert.Equal(
            [
                (TouchPhase.Began, 100, 700), (TouchPhase.Ended, 100, 700),
                (TouchPhase.Began, 200, 700), (TouchPhase.Ended, 200, 700),
            ],
            Changes().Select(touch => (touch.Phase, (int)touch.Position.X, (int)touch.Position.Y)));
    }

    [Theory]
    [InlineData((byte)SdlMouseButton.Right)]
    [InlineData((byte)SdlMouseButton.Middle)]
    public void The_other_buttons_pan_while_held_and_never_touch(byte button)
    {
        // The drag goes 30 right and 10 down, which is (30, -10) with y upward. The motion after
        // the release must add nothing.
        Mouse(SdlEventType.MouseButtonDown, 100, 100, (SdlMouseButton)button);
        Mouse(SdlEventType.MouseMotion, 130, 110);
        Mouse(SdlEventType.MouseButtonUp, 130, 110, (SdlMouseButton)button);
        Mouse(SdlEventType.MouseMotion, 500, 500);
        _game.Wait(frames: 1);

        Assert.Equal(new Vector2(30, -10), _game.Run.Input.PanDelta);
        Assert.True(_game.Run.Input.Touches.IsEmpty);
    }

    [Fact]
    public void Minimising_cancels_the_mouse_and_every_finger()
    {
        Mouse(SdlEventType.MouseButtonDown, 10, 10);
        // A finger's place is a share of the window: 0.5 * 1280 = 640 across and (1 - 0.25) * 720
        // = 540 up.
        _window.Apply(new SdlEvent { Type = SdlEventType.FingerDown, FingerId = 0, FingerPosition = new Vector2(0.5f, 0.25f) });
        Assert.Equal([new Vector2(10, 710), new Vector2(640, 540)], Changes().Select(touch => touch.Position));

        _window.Apply(new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlWindowChange.Minimized });

        Assert.True(_window.IsMinimised);
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], Changes().Select(touch => touch.Phase));
    }

    [Fact]
    public void A_direction_is_held_until_both_its_keys_are_up()
    {
        Keys After(SdlEventType type, SdlScancode key)
        {
            _window.Apply(new SdlEvent { Type = type, Scancode = key });
            _game.Wait(frames: 2);
            return _game.Run.Input.Keys;
        }

        Assert.Equal(Keys.Left, After(SdlEventType.KeyDown, SdlScancode.A));
        Assert.Equal(Keys.Left, After(SdlEventType.KeyDown, SdlScancode.Left));
        // The left arrow is still down, so letting go of A alone must not end the direction.
        Assert.Equal(Keys.Left, After(SdlEventType.KeyUp, SdlScancode.A));
        Assert.Equal(Keys.None, After(SdlEventType.KeyUp, SdlScancode.Left));
    }

    private void Mouse(SdlEventType type, int x, int y, SdlMouseButton button = SdlMouseButton.Left) =>
        _window.Apply(new SdlEvent { Type = type, Button = button, MouseX = x, MouseY = y });

    /// <summary>The presses and releases of the next few frames.</summary>
    private List<Touch> Changes()
    {
        List<Touch> seen = [];
        // One click is spread over several frames, so the touches of ten frames are gathered
        // before the filter drops those that are merely held or moved.
        for (var frame = 0; frame < 10; frame++)
        {
            _game.Wait(frames: 1);
            seen.AddRange(_game.Run.Input.Touches);
        }

        return seen.FindAll(touch => touch.Phase == TouchPhase.Began || touch.IsOver);
    }
}

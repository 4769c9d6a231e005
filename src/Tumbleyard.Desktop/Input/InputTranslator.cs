/*
 * Folds raw SDL events into the run's input, one Apply call for each event. MainWindow sets the
 * display size and then drains EventWatch's queue through here before the frame, so positions are
 * scaled by the size that the frame uses. Sets of the held buttons, fingers and keys turn the
 * stream into changes: a repeated down or an unmatched up causes no second press or release.
 * Positions are flipped, because SDL measures from the top and the engine from the bottom.
 */
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Desktop.Input;

/// <summary>Turns the mouse, the keys, real fingers and the window's state into the engine's input.</summary>
internal sealed class InputTranslator(Run run)
{
    // SDL numbers real fingers by small integers or by addresses.
    private const long MouseFinger = long.MinValue;

    /// <summary>
    /// Positions inside the window start at 0 on both axes, so this lies just below and left of it.
    /// </summary>
    private static readonly Vector2 OutsideWindow = new(-1);

    private readonly HashSet<long> _fingers = [];
    private readonly HashSet<SdlMouseButton> _buttons = [];
    private readonly HashSet<SdlScancode> _keys = [];
    /// <summary>
    /// The last position, in the engine's coordinates. Presses and releases happen here, and the
    /// next pan is measured from here.
    /// </summary>
    private Vector2 _mouse;

    /// <summary>
    /// MainWindow reads this once the queue is drained, to skip the frame and slow its loop.
    /// </summary>
    public bool IsMinimised { get; private set; }

    public void Apply(in SdlEvent raised)
    {
        switch (raised.Type)
        {
            case SdlEventType.MouseMotion:
                MoveMouse(raised);
                break;
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp:
                // Moving first puts a press where the click was, even if no motion came before it.
                // On a release the button is still in the set, so a drag gets its last move before
                // it ends.
                MoveMouse(raised);
                SetButton(raised.Button, raised.Type == SdlEventType.MouseButtonDown);
                break;
            case SdlEventType.MouseWheel:
                run.Input.Scroll(raised.WheelY);
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerMotion or SdlEventType.FingerUp:
                ApplyFinger(raised);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                SetKey(raised.Scancode, raised.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.Window:
                ApplyWindowChange(raised.WindowChange);
                break;
        }
    }

    private static Keys KeyOf(SdlScancode code) => code switch
    {
        SdlScancode.A or SdlScancode.Left => Keys.Left,
        SdlScancode.D or SdlScancode.Right => Keys.Right,
        SdlScancode.W or SdlScancode.Up => Keys.Up,
        SdlScancode.S or SdlScancode.Down => Keys.Down,
        SdlScancode.Space => Keys.Action,
        _ => Keys.None,
    };

    private void MoveMouse(in SdlEvent raised)
    {
        // In a window 360 high, SDL's 100 from the top becomes 260 from the bottom.
        var position = new Vector2(raised.MouseX, run.Display.Size.Y - raised.MouseY);
        if (_buttons.Contains(SdlMouseButton.Left))
        {
            run.Input.Move(MouseFinger, position);
        }

        // With both buttons held this still pans only once. The step is measured from the old
        // position, so _mouse must not change until afterwards.
        if (_buttons.Contains(SdlMouseButton.Right) || _buttons.Contains(SdlMouseButton.Middle))
        {
            run.Input.Pan(position - _mouse);
        }

        run.Input.Hover(position);
        _mouse = position;
    }

    private void SetButton(SdlMouseButton button, bool isDown)
    {
        // Add and Remove return false when the set already agrees. The other buttons need only be
        // in the set, where MoveMouse looks for them.
        var changed = isDown ? _buttons.Add(button) : _buttons.Remove(button);
        if (!changed || button != SdlMouseButton.Left)
        {
            return;
        }

        if (isDown)
        {
            run.Input.Press(MouseFinger, _mouse);
        }
        else
        {
            run.Input.Release(MouseFinger, _mouse);
        }
    }

    private void ApplyFinger(in SdlEvent raised)
    {
        // SDL gives fractions of the window: (0.5, 0.25) in one of 640 by 360 becomes (320, 270).
        var position = new Vector2(raised.FingerPosition.X, 1 - raised.FingerPosition.Y) * run.Display.Size;
        if (raised.Type == SdlEventType.FingerDown && _fingers.Add(raised.FingerId))
        {
            run.Input.Press(raised.FingerId, position);
        }
        else if (raised.Type == SdlEventType.FingerMotion)
        {
            run.Input.Move(raised.FingerId, position);
        }
        else if (raised.Type == SdlEventType.FingerUp && _fingers.Remove(raised.FingerId))
        {
            run.Input.Release(raised.FingerId, position);
        }
    }

    private void SetKey(SdlScancode code, bool isDown)
    {
        // A held key repeats its KeyDown, which Add then refuses.
        if (KeyOf(code) is not Keys.None and var key && (isDown ? _keys.Add(code) : _keys.Remove(code)))
        {
            // Asks about the direction, not the one key: with A and Left both down, letting go of
            // A still reports Left as held.
            run.Input.SetKey(key, IsHeld(key));
        }
    }

    /// <summary>A direction has two keys, and is held while either is.</summary>
    private bool IsHeld(Keys key) => _keys.Any(code => KeyOf(code) == key);

    private void ApplyWindowChange(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.MouseLeft:
                run.Input.Hover(OutsideWindow);
                break;
            case SdlWindowChange.Minimized when !IsMinimised:
                IsMinimised = true;
                LetGo();
                run.SetInBackground(true);
                break;
            // The guard covers both changes, so maximising a window that was not minimised does
            // nothing.
            case SdlWindowChange.Restored or SdlWindowChange.Maximized when IsMinimised:
                IsMinimised = false;
                run.SetInBackground(false);
                break;
        }
    }

    /// <summary>A minimised window hears no release.</summary>
    private void LetGo()
    {
        if (_buttons.Contains(SdlMouseButton.Left))
        {
            run.Input.Cancel(MouseFinger);
        }

        foreach (var finger in _fingers)
        {
            run.Input.Cancel(finger);
        }

        // Once these are empty, a late release finds nothing to remove and so cannot follow the
        // cancel.
        _buttons.Clear();
        _fingers.Clear();
    }
}

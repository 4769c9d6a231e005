namespace Tumbleyard.Playtest.Driving;

/// <summary>Plays a run on a simulated clock, through nothing but the input that the window would give it.</summary>
public sealed partial class Player
{
    private const long IndexFinger = 0;

    /// <summary>Plays the run's first frame, so that there is something to see and to touch.</summary>
    public Player(Run run, int framesPerSecond = 60)
    {
        Run = run;
        FrameSeconds = 1f / framesPerSecond;
        Frame();
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    /// <summary>The index finger is about to come down on a pixel.</summary>
    public event Action<Vector2>? Touching;

    public Run Run { get; }

    public float FrameSeconds { get; }

    public int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    public void Frame()
    {
        LiftStrandedThumbs();
        FrameStarting?.Invoke();
        Run.Frame(FrameSeconds);
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>A short touch on a point of the world.</summary>
    public void Tap(Vector2 point) => TapScreen(ToScreen(point));

    public void TapScreen(Vector2 pixel) => DragScreen(0, pixel);

    /// <summary>One touch through points of the world, as they lie on the screen when it begins. One point is a hold.</summary>
    public void Drag(float seconds, params Vector2[] points) => DragScreen(seconds, [.. points.Select(ToScreen)]);

    public void DragScreen(float seconds, params Vector2[] pixels)
    {
        Touching?.Invoke(pixels[0]);
        Run.Input.Press(IndexFinger, pixels[0]);
        Frame();

        var frames = Math.Max(pixels.Length - 1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            if (pixels.Length > 1)
            {
                var along = (float)frame / frames * (pixels.Length - 1);
                var leg = Math.Min((int)along, pixels.Length - 2);
                Run.Input.Move(IndexFinger, Vector2.Lerp(pixels[leg], pixels[leg + 1], along - leg));
            }

            Frame();
        }

        Lift(IndexFinger, pixels[^1]);
    }

    /// <summary>Turns the wheel over the middle of the window. Away from the player is positive.</summary>
    public void Wheel(float notches) => WheelAt(Run.Display.Size / 2, notches);

    public void WheelAt(Vector2 pixel, float notches)
    {
        Run.Input.Hover(pixel);
        Run.Input.Scroll(notches);
        Frame();
    }

    /// <summary>Drags with the right button so as to move the view by a distance in the world.</summary>
    public void Pan(Vector2 distance)
    {
        Run.Input.Hover(Run.Display.Size / 2);
        Run.Input.Pan(ToScreen(Vector2.Zero) - ToScreen(distance));
        Frame();
    }

    public void HoldKeys(Keys keys, float seconds)
    {
        Run.Input.SetKey(keys, isDown: true);
        Wait(Math.Max(seconds, FrameSeconds));
        Run.Input.SetKey(keys, isDown: false);
    }

    /// <summary>Minimises the window and restores it.</summary>
    public void LookAway()
    {
        Run.SetInBackground(true);
        Run.SetInBackground(false);
        Frame();
    }

    private Vector2 ToScreen(Vector2 point) =>
        (Run.Scenes.Find<Camera>() ?? throw new PlayException("this scene has no camera")).WorldToScreen(point);

    /// <summary>Returns when the game has seen the release.</summary>
    private void Lift(long finger, Vector2 pixel)
    {
        Run.Input.Release(finger, pixel);
        do
        {
            Frame();
        }
        while (Run.Input.Touches.ToArray().Any(touch => touch.Id == finger && !touch.IsOver));
    }
}

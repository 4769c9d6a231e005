using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Input;

/// <summary>
/// The player's hands. The host reports events as they come; each frame takes from the queue as many as it can show
/// without hiding one, so no click is lost however short. Positions are screen pixels from the lower left.
/// </summary>
public sealed class InputState
{
    // What a press spawns needs a frame with the finger still down, before it hears the release.
    private const int FramesBeforeRelease = 2;

    private readonly Queue<Report> _queue = new(64);
    private readonly List<Touch> _touches = new(4);
    private Keys _keysDown;
    private Keys _keysStruck;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Hover,
        Scroll,
        Pan,
    }

    /// <summary>Oldest first. A touch is listed in the frame of its release for the last time.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>The first touch, or without one the mouse.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Pixels that a right or middle drag moved in this frame.</summary>
    public Vector2 PanDelta { get; private set; }

    /// <summary>Held in this frame, or pressed and let go since the last.</summary>
    public Keys Keys { get; private set; }

    public void Press(long finger, Vector2 position) => _queue.Enqueue(new Report(Kind.Press, finger, position));

    public void Move(long finger, Vector2 position) => _queue.Enqueue(new Report(Kind.Move, finger, position));

    public void Release(long finger, Vector2 position) => _queue.Enqueue(new Report(Kind.Release, finger, position));

    public void Cancel(long finger) => _queue.Enqueue(new Report(Kind.Cancel, finger, default));

    public void Hover(Vector2 position) => _queue.Enqueue(new Report(Kind.Hover, 0, position));

    public void Scroll(float notches) => _queue.Enqueue(new Report(Kind.Scroll, 0, new Vector2(0, notches)));

    public void Pan(Vector2 pixels) => _queue.Enqueue(new Report(Kind.Pan, 0, pixels));

    public void SetKey(Keys key, bool isDown)
    {
        _keysDown = isDown ? _keysDown | key : _keysDown & ~key;
        _keysStruck |= _keysDown;
    }

    internal void BeginFrame()
    {
        (Wheel, PanDelta) = (0, Vector2.Zero);
        (Keys, _keysStruck) = (_keysDown | _keysStruck, Keys.None);
        _touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary, FramesDown = touch.FramesDown + 1 };
        }

        while (_queue.TryPeek(out var report) && TryShow(report))
        {
            _queue.Dequeue();
        }

        Pointer = _touches.Count > 0 ? _touches[0].Position : Pointer;
    }

    private bool TryShow(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Hover:
                Pointer = report.Vector;
                return true;
            case Kind.Scroll:
                Wheel += report.Vector.Y;
                return true;
            case Kind.Pan:
                PanDelta += report.Vector;
                return true;
        }

        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Id == report.Finger)
            {
                return TryChange(ref touch, report);
            }
        }

        if (report.Kind == Kind.Press)
        {
            _touches.Add(new Touch(report.Finger, report.Vector, TouchPhase.Began));
        }

        return true;
    }

    private static bool TryChange(ref Touch touch, Report report)
    {
        var ends = report.Kind is Kind.Release or Kind.Cancel;
        if (touch.IsOver || touch.Phase == TouchPhase.Began || (ends && touch.FramesDown < FramesBeforeRelease))
        {
            return false;
        }

        touch = report.Kind switch
        {
            Kind.Release => touch with { Phase = TouchPhase.Ended, Position = report.Vector },
            Kind.Cancel => touch with { Phase = TouchPhase.Canceled },
            _ => touch with { Phase = TouchPhase.Moved, Position = report.Vector },
        };
        return true;
    }

    private readonly record struct Report(Kind Kind, long Finger, Vector2 Vector);
}

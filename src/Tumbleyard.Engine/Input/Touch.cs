namespace Tumbleyard.Engine.Input;

/// <summary>A finger, or the left mouse button, in this frame.</summary>
/// <param name="Id">The same from press to release.</param>
/// <param name="Position">In screen pixels from the lower left.</param>
/// <param name="Phase">What it did.</param>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    internal int FramesDown { get; init; }
}

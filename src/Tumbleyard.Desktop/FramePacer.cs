using System.Diagnostics;

namespace Tumbleyard.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display's vertical sync does not.</summary>
internal sealed class FramePacer
{
    // Sleeping right up to the deadline would miss the sync of a display that runs at just that rate.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>The length of the frame that the last wait ended.</summary>
    public float FrameSeconds { get; private set; }

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait(int framesPerSecond)
    {
        var spare = TimeSpan.FromSeconds(1.0 / framesPerSecond) - Stopwatch.GetElapsedTime(_frameStart) - Slack;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        FrameSeconds = (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}

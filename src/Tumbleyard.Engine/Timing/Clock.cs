namespace Tumbleyard.Engine.Timing;

/// <summary>The current run's game time, in seconds. It runs on across scenes and is never scaled.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    public static float Now => (float)Run.Current.Time.Now;

    /// <summary>The length of this frame.</summary>
    public static float Delta => Run.Current.Time.Delta;

    public static long Frame => Run.Current.Time.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Calendar => Run.Current.Options.StartedAt.AddSeconds(Run.Current.Time.Now);
}

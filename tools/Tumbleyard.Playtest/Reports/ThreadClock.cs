using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumbleyard.Playtest.Reports;

/// <summary>
/// The processor time of the calling thread, where the system tells it. Time spent waiting for the processor, or by other
/// threads such as the compiler's and the collector's, is left out; elsewhere it is the time on the wall.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    private static readonly double TicksPerNanosecond = Stopwatch.Frequency / 1e9;

    public static bool IsProcessorTime { get; } = OperatingSystem.IsLinux();

    /// <summary>In <see cref="Stopwatch.Frequency"/> ticks a second, like the wall clock it stands in for.</summary>
    public static long Now
    {
        get
        {
            if (!IsProcessorTime)
            {
                return Stopwatch.GetTimestamp();
            }

            if (GetTime(ThreadCpuTime, out var time) != 0)
            {
                throw new InvalidOperationException($"The thread's clock failed: error {Marshal.GetLastPInvokeError()}.");
            }

            return (time.Seconds * Stopwatch.Frequency) + (long)(time.Nanoseconds * TicksPerNanosecond);
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime", SetLastError = true)]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}

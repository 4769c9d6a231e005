using System.Diagnostics;
using Tumbleyard.Playtest.Reports;

namespace Tumbleyard.Tests.Playtest;

public sealed class ThreadClockTests
{
    [Fact]
    public void The_bench_clock_counts_work_and_leaves_out_sleep()
    {
        Assert.SkipUnless(ThreadClock.IsProcessorTime, "Here the bench measures the time on the wall.");
        var millisecond = Stopwatch.Frequency / 1000;

        var start = ThreadClock.Now;
        Thread.Sleep(200);
        var slept = ThreadClock.Now - start;

        // On a busy machine the thread gets only part of the processor, so work is measured until the clock has moved.
        start = ThreadClock.Now;
        var wall = Stopwatch.StartNew();
        while (ThreadClock.Now - start < 20 * millisecond && wall.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.SpinWait(100);
        }

        var worked = ThreadClock.Now - start;

        Assert.InRange(slept, 0, 20 * millisecond);
        Assert.InRange(worked, 20 * millisecond, wall.ElapsedTicks + millisecond);
    }
}

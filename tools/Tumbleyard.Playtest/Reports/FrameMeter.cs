/*
 * Hooks into a player's frames and the physics solver, and keeps what each frame cost in time,
 * allocation and stalls. A frame's start takes readings, the solver's callbacks add up its share
 * during the frame, and the frame's end stores the differences. The four lists grow together, so
 * one index means the same frame in each of them. Report sums up the whole run and needs at least
 * one frame, while Slowest picks out single frames. The player's first frame is played in its
 * constructor, before a meter can be attached, and is not counted.
 */
using System.Diagnostics;
using System.Runtime;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Reports;

/// <summary>Measures the time and the allocation of each frame that a player plays, with the solver's share apart.</summary>
internal sealed class FrameMeter : ISolverObserver
{
    private readonly List<Cost> _frames = [];
    private readonly List<Cost> _solving = [];
    private readonly List<Stalls> _stalls = [];
    private readonly List<float> _times = [];
    private Cost _frameStart;
    private Stalls _stallsStart;
    private Cost _solveStart;
    /// <summary>
    /// The solver's share of the current frame, set back to nothing when a frame starts.
    /// </summary>
    private Cost _solved;

    public FrameMeter(Player player)
    {
        player.Run.Physics.Observer = this;
        // The right side is read from left to right, so the cost is read last and the reading of
        // the stalls stays out of the frame's bill.
        player.FrameStarting += () => (_solved, _stallsStart, _frameStart) = (default, Stalls.SoFar, Cost.SoFar);
        player.FrameEnded += () =>
        {
            // The cost is read before the lists grow, which keeps the meter's own allocations out
            // of it.
            _frames.Add(Cost.SoFar - _frameStart);
            _solving.Add(_solved);
            _stalls.Add(Stalls.SoFar - _stallsStart);
            _times.Add(Clock.Now);
        };
    }

    public void BeforeSolve() => _solveStart = Cost.SoFar;

    /// <summary>
    /// Added rather than assigned, so that several solves in one frame all count.
    /// </summary>
    public void AfterSolve() => _solved += Cost.SoFar - _solveStart;

    public object Report(string scene)
    {
        var times = _frames.Select(frame => frame.Milliseconds).Order().ToList();
        // The solver's bytes come off frame by frame, before sorting, since the difference of two
        // medians need not be the median of the differences.
        var ownBytes = _frames.Zip(_solving, (frame, solver) => (frame - solver).Bytes).Order().ToList();
        // Percentiles are plain indexes into the sorted times, without interpolation: of 200
        // frames the P99 is index 198, and up to 100 frames it is the slowest one. SolverMs is a
        // mean, so it compares with MeanMs and not with MedianMs.
        return new
        {
            scene,
            MeanMs = Math.Round(times.Average(), 4),
            MedianMs = Math.Round(times[times.Count / 2], 4),
            P99Ms = Math.Round(times[times.Count * 99 / 100], 4),
            SolverMs = Math.Round(_solving.Average(solver => solver.Milliseconds), 4),
            OwnBytes = ownBytes[ownBytes.Count / 2],
            WorkingSetMb = Environment.WorkingSet >> 20,
            MaxMs = Math.Round(times[^1], 4),
            Monsters = Characters.Monsters.Count(monster => monster.isAlive),
        };
    }

    /// <summary>The slowest frames, slowest first, with what stalled them: the solver, the collector or the compiler.</summary>
    public IEnumerable<object> Slowest(string scene, int count) =>
        Enumerable.Range(0, _frames.Count).OrderByDescending(i => _frames[i].Ticks).Take(count).Select(i => (object)new
        {
            scene,
            SlowFrame = i,
            Time = Math.Round(_times[i], 2),
            Ms = Math.Round(_frames[i].Milliseconds, 2),
            SolverMs = Math.Round(_solving[i].Milliseconds, 2),
            Collections = _stalls[i].Collections,
            CollectorPauseMs = Math.Round(_stalls[i].Paused.TotalMilliseconds, 2),
            CompiledMethods = _stalls[i].Compiled,
            CompilingMs = Math.Round(_stalls[i].Compiling.TotalMilliseconds, 2),
            Bytes = _frames[i].Bytes,
        });

    private readonly record struct Cost(long Ticks, long Bytes)
    {
        public static Cost SoFar => new(ThreadClock.Now, GC.GetAllocatedBytesForCurrentThread());

        /// <summary>
        /// The 1000.0 makes this a floating-point division, which keeps fractions of a millisecond.
        /// </summary>
        public double Milliseconds => Ticks * 1000.0 / Stopwatch.Frequency;

        public static Cost operator +(Cost a, Cost b) => new(a.Ticks + b.Ticks, a.Bytes + b.Bytes);

        public static Cost operator -(Cost a, Cost b) => new(a.Ticks - b.Ticks, a.Bytes - b.Bytes);
    }

    /// <summary>Collections of each generation and the time they stopped the game; methods compiled on this thread.</summary>
    /// <remarks>A collection of an older generation sweeps the younger ones too, and counts in theirs.</remarks>
    private readonly record struct Stalls(int Young, int Middle, int Old, TimeSpan Paused, long Compiled, TimeSpan Compiling)
    {
        public static Stalls SoFar => new(
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

        /// <summary>
        /// One collection of the middle generation during a frame reads as [1, 1, 0].
        /// </summary>
        public int[] Collections => [Young, Middle, Old];

        public static Stalls operator -(Stalls a, Stalls b) => new(
            a.Young - b.Young, a.Middle - b.Middle, a.Old - b.Old, a.Paused - b.Paused, a.Compiled - b.Compiled,
            a.Compiling - b.Compiling);
    }
}

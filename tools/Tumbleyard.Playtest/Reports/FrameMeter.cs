using System.Diagnostics;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Reports;

/// <summary>Measures the time and the allocation of each frame that a player plays, with the solver's share apart.</summary>
internal sealed class FrameMeter : ISolverObserver
{
    private readonly List<Cost> _frames = [];
    private readonly List<Cost> _solving = [];
    private Cost _frameStart;
    private Cost _solveStart;
    private Cost _solved;

    public FrameMeter(Player player)
    {
        player.Run.Physics.Observer = this;
        player.FrameStarting += () => (_solved, _frameStart) = (default, Cost.SoFar);
        player.FrameEnded += () =>
        {
            _frames.Add(Cost.SoFar - _frameStart);
            _solving.Add(_solved);
        };
    }

    public void BeforeSolve() => _solveStart = Cost.SoFar;

    public void AfterSolve() => _solved += Cost.SoFar - _solveStart;

    public object Report(string scene)
    {
        var times = _frames.Select(frame => frame.Milliseconds).Order().ToList();
        var ownBytes = _frames.Zip(_solving, (frame, solver) => (frame - solver).Bytes).Order().ToList();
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

    private readonly record struct Cost(long Ticks, long Bytes)
    {
        public static Cost SoFar => new(ThreadClock.Now, GC.GetAllocatedBytesForCurrentThread());

        public double Milliseconds => Ticks * 1000.0 / Stopwatch.Frequency;

        public static Cost operator +(Cost a, Cost b) => new(a.Ticks + b.Ticks, a.Bytes + b.Bytes);

        public static Cost operator -(Cost a, Cost b) => new(a.Ticks - b.Ticks, a.Bytes - b.Bytes);
    }
}

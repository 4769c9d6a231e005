namespace Tumbleyard.Engine.Scenes;

/// <summary>Jobs that make pictures and sounds ahead of need, on other threads, as far as the run's options ask.</summary>
public sealed class Preload
{
    private readonly Task _work;
    private readonly int _jobCount;
    private int _jobsDone;

    private Preload(IReadOnlyList<Action> jobs)
    {
        _jobCount = jobs.Count;

        // One core is left to the frames that go on meanwhile.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        _work = jobs.Count == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(jobs, cores, job =>
        {
            job();
            Interlocked.Increment(ref _jobsDone);
        }));
    }

    /// <summary>From 0 to 1.</summary>
    internal float Progress => _jobCount == 0 ? 1 : (float)Volatile.Read(ref _jobsDone) / _jobCount;

    internal bool IsDone => _work.IsCompleted;

    /// <summary>What a job threw. Whatever it was making throws the same again when it is used.</summary>
    internal Exception? Fault => _work.Exception;

    public static Preload Start(Func<IReadOnlyList<Action>>? jobs)
    {
        var mode = Run.Current.Options.Preloading;
        var preload = new Preload(mode == Preloading.None || jobs is null ? [] : jobs());
        if (mode == Preloading.Blocking)
        {
            Task.WaitAny(preload._work);
        }

        return preload;
    }
}

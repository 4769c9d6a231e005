namespace Tumbleyard.Engine.Scenes;

/// <summary>A scene on its way in. It replaces the active one at the start of the first frame in which it is ready.</summary>
public sealed class SceneLoad
{
    private readonly Task _work;
    private readonly int _jobCount;
    private int _jobsDone;

    internal SceneLoad(int buildIndex, IReadOnlyList<Action> jobs, Preloading preloading)
    {
        BuildIndex = buildIndex;
        _jobCount = jobs.Count;

        // One core is left to the frames that show the progress.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        _work = jobs.Count == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(jobs, cores, job =>
        {
            job();
            Interlocked.Increment(ref _jobsDone);
        }));
        if (preloading == Preloading.Blocking)
        {
            Task.WaitAny(_work);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => _jobCount == 0 ? 1 : (float)Volatile.Read(ref _jobsDone) / _jobCount;

    /// <summary>The new scene is the active one.</summary>
    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; }

    internal bool IsReady => _work.IsCompleted;

    internal Exception? Fault => _work.Exception;
}

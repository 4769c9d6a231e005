using Tumbleyard.Content;

namespace Tumbleyard.Tests;

/// <summary>A run without a window. Disposing it fails the test if any callback faulted.</summary>
public class TestRun : IDisposable
{
    private int _expectedFaults;

    /// <summary>An empty scene with the game's layers and resources, or one filled by <paramref name="build"/>.</summary>
    public TestRun(Action<SceneObject>? build = null, RunOptions? options = null)
        : this(TumbleyardGame.Definition with { Scenes = [new Scene("TEST", build ?? (_ => { }))] }, options)
    {
    }

    public TestRun(GameDefinition game, RunOptions? options = null)
    {
        Run = new Run(game, (options ?? new RunOptions()) with { Log = (level, line) => Log.Add((level, line)) });
        Run.Audio.Started += (_, clip) => Sounds.Add(clip);
        Wait(frames: 1);
    }

    public Run Run { get; }

    public int FrameRate { get; set; } = 60;

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    /// <summary>Every clip started so far.</summary>
    public List<AudioClip> Sounds { get; } = [];

    public void Wait(float seconds = 0, int frames = 0)
    {
        for (var left = frames + (int)MathF.Round(seconds * FrameRate); left > 0; left--)
        {
            Run.Frame(1f / FrameRate);
        }
    }

    /// <summary>Plays until something holds, and fails if it does not in time. Returns the seconds that it took.</summary>
    public float WaitUntil(Func<bool> holds, float within)
    {
        var start = Clock.Now;
        while (!holds())
        {
            Assert.True(Clock.Now - start <= within, $"Still not so after {within} s.");
            Wait(frames: 1);
        }

        return Clock.Now - start;
    }

    /// <summary>Puts a component on a new object.</summary>
    public T Add<T>(T component, Vector2 position = default)
        where T : Component
    {
        new Template(typeof(T).Name, owner => owner.Add(component)).Spawn(position);
        return component;
    }

    public List<T> All<T>()
        where T : class => Run.Scenes.FindAll<T>();

    /// <summary>For a test that provokes faults on purpose.</summary>
    public void ExpectFaults(int count) => _expectedFaults = count;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Run.Faults.Count == _expectedFaults, $"{Run.Faults.Count} faults. {Run.Faults.FirstOrDefault()}");
    }
}

namespace Tumbleyard.Engine;

/// <summary>
/// One life of the game: its clock, chance, scenes, physics, preferences and log. Nothing that changes lives outside
/// a run, so the same seed and input repeat it exactly, and runs on different threads never meet.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly List<Exception> _faults = [];

    /// <summary>Becomes this thread's current run. The first frame opens the first scene of the build list.</summary>
    public Run(GameDefinition game, RunOptions options)
    {
        _current = this;
        Game = game;
        Options = options;
        Rules = new RandomStream(options.Seed);
        Looks = new RandomStream(~options.Seed);
        Preferences = new Preferences(options.DataFolder, game.IntegerPreferences, () => Time.Now);
        Physics = new PhysicsWorld(game.Layers);
        Scenes = new SceneList(game.Scenes);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is active on this thread.");

    public GameDefinition Game { get; }

    public RunOptions Options { get; }

    public Display Display { get; } = new();

    public InputState Input { get; } = new();

    public UserInterface UI { get; } = new();

    public Mixer Audio { get; } = new();

    public Preferences Preferences { get; }

    public PhysicsWorld Physics { get; }

    public SceneList Scenes { get; }

    /// <summary>The picture of the latest frame that was drawn.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Whether frames fill <see cref="DrawList"/>. The rules do not depend on it.</summary>
    public bool IsDrawing { get; set; } = true;

    /// <summary>What callbacks have thrown so far.</summary>
    public IReadOnlyList<Exception> Faults => _faults;

    internal GameTime Time { get; } = new();

    internal RandomStream Rules { get; }

    internal RandomStream Looks { get; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal Stage Stage { get; } = new();

    internal HookLists Hooks { get; } = new();

    /// <summary>The current run's one <typeparamref name="T"/>: where a static member keeps its state.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var locals = Current._locals;
        if (!locals.TryGetValue(typeof(T), out var local))
        {
            locals[typeof(T)] = local = new T();
        }

        return (T)local;
    }

    /// <summary>Runs a callback so that a fault ends it alone.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Current.Report(fault);
        }
    }

    /// <summary>Advances the game by one frame of the given length.</summary>
    public void Frame(float seconds)
    {
        _current = this;
        Scenes.FinishLoads();
        Time.Advance(seconds);
        Input.BeginFrame();
        Hooks.StartPending();
        UI.Deliver(Input);

        while (Time.TakeStep())
        {
            Hooks.Call(Hook.PhysicsStep);
            Physics.Step(isLastOfFrame: Time.StepFraction < 1);
            Scheduler.ResumeAfterPhysicsStep();
        }

        Hooks.Call(Hook.Frame);
        Scheduler.ResumeDue();
        Tweens.Advance(Time.Delta);

        // What this frame created places itself before it is first seen.
        Hooks.StartPending();
        Hooks.Call(Hook.Animate);
        Hooks.Call(Hook.LateFrame);
        Scenes.FinishRemovals();
        UI.Arrange();

        if (IsDrawing)
        {
            Draw();
        }

        Scheduler.ResumeAtEndOfFrame();
        Preferences.SaveWhenDue();
        if (Options.SweepsAfterFrames)
        {
            FrameSweeper.AfterFrame();
        }
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetInBackground(bool isInBackground)
    {
        _current = this;
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            Guard(() => component.OnPause(isInBackground));
        }
    }

    public void Dispose()
    {
        _current = this;

        // Once more, even if the last try failed so lately: this is the last chance.
        Preferences.Save();
        _current = null;
    }

    internal void Report(Exception fault)
    {
        _faults.Add(fault);
        Log.Error($"A callback failed: {fault}");
    }

    private void Draw()
    {
        DrawList.Begin(Display.Size);
        Stage.Draw(DrawList);
        UI.Draw(DrawList);
    }
}

using System.Runtime.CompilerServices;

namespace Tumbleyard.Engine.Timing;

/// <summary>Something for a <see cref="Routine"/> to await. If its owner goes meanwhile, the routine ends there.</summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly Entity? _owner;
    private readonly Moment _moment;
    private readonly float _seconds;

    internal Wait(Entity? owner, Moment moment, float seconds = 0)
    {
        _owner = owner;
        _moment = moment;
        _seconds = seconds;
    }

    public bool IsCompleted => false;

    /// <summary>A wait that belongs to the run itself, and so outlasts every object and scene.</summary>
    public static Wait Unowned(float seconds) => new(null, Moment.AfterSeconds, seconds);

    /// <summary>A delayed call that belongs to the run itself. The call must test that what it uses is still there.</summary>
    public static void Unowned(float seconds, Action call) => Unowned(seconds).OnCompleted(call);

    /// <inheritdoc cref="Unowned(float)"/>
    public static Wait UnownedNextFrame() => new(null, Moment.NextFrame);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => Run.Current.Scheduler.Add(_owner, _moment, _seconds, continuation);
}

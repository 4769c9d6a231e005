using System.Runtime.CompilerServices;

namespace Tumbleyard.Engine.Timing;

/// <summary>
/// The result of an <c>async</c> method that the frame loop resumes. It starts at once; discard it to let it run on, or
/// await it. One that fails, or whose wait loses its owner, never completes, and neither does a routine that awaits it.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : INotifyCompletion
{
    private Action? _waiting;

    public bool IsCompleted { get; private set; }

    internal Action? Resume { get; set; }

    public Routine GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => _waiting += continuation;

    internal void Complete()
    {
        IsCompleted = true;
        _waiting?.Invoke();
    }
}

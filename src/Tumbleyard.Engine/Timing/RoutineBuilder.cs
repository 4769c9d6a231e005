using System.Runtime.CompilerServices;

namespace Tumbleyard.Engine.Timing;

/// <summary>
/// What the compiler calls to drive an <c>async</c> <see cref="Routine"/>: no threads, and no garbage per wait.
/// </summary>
public readonly struct RoutineBuilder
{
    private RoutineBuilder(Routine routine) => Task = routine;

    public Routine Task { get; }

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetResult() => Task.Complete();

    public void SetException(Exception fault) => Run.Current.Report(fault);

    // The first wait moves the machine to the heap, and every later one resumes that copy.
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Task.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);

    public void SetStateMachine(IAsyncStateMachine machine)
    {
    }
}

using System.Runtime.CompilerServices;

namespace Tumbleyard.Services;

/// <summary>A service's answer that is still to come. A routine can await it.</summary>
public sealed class Operation<T> : INotifyCompletion
{
    private Action? _waiting;
    private T? _result;

    public bool IsCompleted { get; private set; }

    public Operation<T> GetAwaiter() => this;

    public T GetResult() => IsCompleted ? _result! : throw new InvalidOperationException("The service has not answered yet.");

    /// <summary>Runs the continuation when the answer comes, or at once if it has come already.</summary>
    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
        {
            continuation();
        }
        else
        {
            _waiting += continuation;
        }
    }

    internal void Complete(T result)
    {
        (_result, IsCompleted) = (result, true);
        var waiting = _waiting;
        _waiting = null;
        waiting?.Invoke();
    }
}

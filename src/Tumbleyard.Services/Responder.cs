namespace Tumbleyard.Services;

/// <summary>Makes the local services behave like distant ones: they answer later, and any step can be made to fail.</summary>
public sealed class Responder
{
    private const float Latency = 0.1f;

    public ServiceSteps Failing { get; set; }

    public bool Fails(ServiceSteps step) => (Failing & step) != 0;

    /// <summary>Answers in a later frame, with whether the step succeeded.</summary>
    public void Answer(ServiceSteps step, Action<bool> answer) =>
        MainThreadQueue.Enqueue(() => Wait.Unowned(Latency, () => answer(!Fails(step))));

    /// <summary>An operation that completes in a later frame with one result or the other.</summary>
    public Operation<T> Begin<T>(ServiceSteps step, T success, T failure)
    {
        var operation = new Operation<T>();
        Answer(step, succeeded => operation.Complete(succeeded ? success : failure));
        return operation;
    }
}

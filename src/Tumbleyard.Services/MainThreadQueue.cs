namespace Tumbleyard.Services;

/// <summary>Actions for the frame loop to run in the next frame, in the order in which they were queued.</summary>
public static class MainThreadQueue
{
    public static void Enqueue(Action action) => Wait.UnownedNextFrame().OnCompleted(action);
}

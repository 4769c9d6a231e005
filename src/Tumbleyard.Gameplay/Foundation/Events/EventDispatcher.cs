namespace Tumbleyard.Gameplay.Foundation.Events;

/// <summary>Named notices between components that must not know each other. Each payload type has its own names.</summary>
public static class EventDispatcher<T>
{
    private static Dictionary<string, Action<T>?> eventListeners => Run.Local<Registry>().Listeners;

    /// <summary>The listener stays until it is removed, even past the end of its scene.</summary>
    public static void AddListener(string eventName, Action<T> listener) =>
        eventListeners[eventName] = eventListeners.GetValueOrDefault(eventName) + listener;

    public static void RemoveListener(string eventName, Action<T> listener)
    {
        if (eventListeners.TryGetValue(eventName, out var listeners))
        {
            eventListeners[eventName] = listeners - listener;
        }
    }

    /// <summary>Calls the listeners that the name has now, in order. One that fails ends the dispatch.</summary>
    public static void DispatchEvent(string eventName, T eventData) =>
        eventListeners.GetValueOrDefault(eventName)?.Invoke(eventData);

    private sealed class Registry
    {
        public Dictionary<string, Action<T>?> Listeners { get; } = [];
    }
}

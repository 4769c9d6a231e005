using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>The first finger, as the items that it places and steers see it.</summary>
public static class Finger
{
    public static bool IsDown => TouchEventManager.Required.firstPointIsTouchDown;

    /// <summary>In the world.</summary>
    public static Vector2 Point => TouchEventManager.Required.firstPointInWorldPoint;

    public static void ListenForRelease(Action<Vector2> handler) => TouchEventManager.Required.FirstPointUp += handler;

    /// <summary>Safe while the scene closes, when the touch hub may have gone first.</summary>
    public static void StopListening(Action<Vector2> handler)
    {
        if (TouchEventManager.IfExists is { } hub)
        {
            hub.FirstPointUp -= handler;
        }
    }
}

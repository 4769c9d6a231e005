using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>The first finger, as the items that it places and steers see it.</summary>
public static class Finger
{
    public static bool IsDown => TouchEventManager.Required.firstPointIsTouchDown;

    /// <summary>In the world.</summary>
    public static Vector2 Point => TouchEventManager.Required.firstPointInWorldPoint;

    /// <summary>Takes the finger for an item until it lifts.</summary>
    public static void ListenForRelease(Action<Vector2> handler) => TouchEventManager.Required.FirstPointUp += handler;

    /// <summary>Ends the hold test, so that the finger that aims or steers an item never becomes a pan of the camera.</summary>
    /// <remarks>
    /// The free-drag gate grants a pan to a finger held still for a moment, and a mouse rests perfectly still while its
    /// player takes aim. The gate stays as it is for every other finger: a tap still spawns, a still hold still pans.
    /// </remarks>
    public static void KeepFromPanning() => GameManager.Required.checking = false;

    /// <summary>Safe while the scene closes, when the touch hub may have gone first.</summary>
    public static void StopListening(Action<Vector2> handler)
    {
        if (TouchEventManager.IfExists is { } hub)
        {
            hub.FirstPointUp -= handler;
        }
    }
}

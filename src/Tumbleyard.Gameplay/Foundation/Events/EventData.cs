/*
 * Bundles optional values for the listeners of EventDispatcher, so a sender names just the
 * arguments its event needs. One instance passes through the listeners in turn, so a value set by
 * one is seen by the next.
 */
namespace Tumbleyard.Gameplay.Foundation.Events;

/// <summary>The payload of the game's own events.</summary>
public sealed class EventData(
    SceneObject? transform = null,
    SceneObject? sceneObject = null,
    int integer = 0,
    Vector3 vector = default,
    string text = "",
    Sprite? sprite = null,
    Vector3 rotation = default,
    bool flag = false,
    List<SceneObject>? objects = null)
{
    public SceneObject? E_Transform { get; set; } = transform;

    public SceneObject? E_GameObject { get; set; } = sceneObject;

    public int E_Int { get; set; } = integer;

    public Vector3 E_Vector3 { get; set; } = vector;

    public Vector3 E_Vector3Rotation { get; set; } = rotation;

    public string E_String { get; set; } = text;

    public Sprite? E_Sprite { get; set; } = sprite;

    public bool E_Bool { get; set; } = flag;

    /// <summary>
    /// A list passed in is kept, not copied; left out, it becomes a new empty list.
    /// </summary>
    public List<SceneObject> E_ListGO { get; set; } = objects ?? [];

    /// <summary>Sends a notice that carries nothing but its name.</summary>
    public static void Announce(string eventName) => EventDispatcher<EventData>.DispatchEvent(eventName, new EventData());
}

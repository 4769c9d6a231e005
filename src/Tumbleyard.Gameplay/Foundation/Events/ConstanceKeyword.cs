/*
 * Gives shared spellings for event names, and a strength table ordered like the material enum.
 */
namespace Tumbleyard.Gameplay.Foundation.Events;

/// <summary>Reserved event names, and the strength of each <see cref="MaterialLevel"/>.</summary>
public static class ConstanceKeyword
{
    public const string OBJECT_SPAWNED = "OBJECT_SPAWNED";
    public const string ATTACK_CLICK = "ATTACK_CLICK";
    public const string SPAWN_OBJECT_SELECTED = "SPAWN_OBJECT_SELECTED";
    public const string SPAWN_OBJECT_UPDATED = "SPAWN_OBJECT_UPDATED";
    public const string OBJECT_TOUCH = "OBJECT_TOUCH";
    public const string START_DRAG_OBJECT = "START_DRAG_OBJECT";

    /// <summary>
    /// Positions follow the enum's numbers: plant (0) is 100, metal (5) is 600; extrame and none
    /// have no entry.
    /// </summary>
    public static readonly IReadOnlyList<float> MATERIAL_LEVEL = [100, 200, 300, 400, 500, 600];
}

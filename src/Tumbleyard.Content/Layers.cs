using Fenwise.Lorquist;

namespace Tumbleyard.Content;

/// <summary>The game's layers, and which of them meet.</summary>
public static class Layers
{
    public static readonly LayerTable Table = new();

    /// <summary>Titans. Blasts reach them here, while their own beams can leave them out.</summary>
    public static readonly Layer Default = Table.Add(TagAndLayer.DefaultLayerName);

    /// <summary>Monster limbs.</summary>
    public static readonly Layer Damageable = Table.Add(TagAndLayer.DamageableLayerName);

    public static readonly Layer Civilian = Table.Add(TagAndLayer.CivialLayerName);

    public static readonly Layer Ground = Table.Add(TagAndLayer.GroundLayerName);

    public static readonly Layer Ui = Table.Add(TagAndLayer.UiLayerName);

    /// <summary>Stops characters, and nothing else: vehicles enter from beyond it.</summary>
    public static readonly Layer Wall = Table.Add("Wall", ignoresQueries: true);

    /// <summary>Destroyable scenery.</summary>
    public static readonly Layer Prop = Table.Add("Prop");

    /// <summary>Bombs and other things that the player drops. They pass through each other.</summary>
    public static readonly Layer Item = Table.Add("Item");

    /// <summary>An item that its own rays and searches must not find.</summary>
    public static readonly Layer HiddenItem = Table.Add("Ignore Raycast", ignoresQueries: true);

    /// <summary>Shells, bullets and fragments. They pass through each other, through items and through vehicles.</summary>
    public static readonly Layer Projectile = Table.Add("Projectile");

    /// <summary>A titan's shots, which pass through titans.</summary>
    public static readonly Layer TitanShot = Table.Add("Titan Shot", ignoresQueries: true);

    /// <summary>Like an item, except that two of them meet.</summary>
    public static readonly Layer Magnet = Table.Add("Magnet");

    /// <summary>Touches only the ground.</summary>
    public static readonly Layer Vehicle = Table.Add("Vehicle");

    /// <summary>Triggers that act on whatever comes in: gates, winds, jets.</summary>
    public static readonly Layer Zone = Table.Add("Zone", ignoresQueries: true);

    /// <summary>A fallen civilian's arms and legs. They meet only the field, or each would count as a hit of its own.</summary>
    public static readonly Layer CivilianLimb = Table.Add("Civilian Limb", ignoresQueries: true);

    public static readonly LayerMask Characters = Default | Damageable | Civilian;

    /// <summary>
    /// What a ray blast hurts. Without the ground or items: a ray that starts inside one would hit nothing else.
    /// </summary>
    public static readonly LayerMask Blast = Characters | Prop;

    static Layers()
    {
        Table.Meet(Ground, Characters | Prop | Item | HiddenItem | Projectile | TitanShot | Vehicle);
        Table.Meet(Wall, Characters);
        Table.Meet(CivilianLimb, Ground | Wall);
        Table.Meet(Damageable, Characters | Prop | TitanShot);
        Table.Meet(Default, Default);
        Table.Meet(TitanShot, Civilian | Prop);
        Table.Meet(Item, Characters | Prop);
        Table.Meet(HiddenItem, Characters | Prop);
        Table.Meet(Projectile, Characters | Prop);
        Table.Meet(Magnet, Characters | Prop | Ground | Zone | Magnet);
        Table.Meet(Zone, Characters | Item | HiddenItem | Projectile);
    }
}

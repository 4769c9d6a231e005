/*
 * Gathers the bombs' entries into one array, which Catalogue spreads into its own list in this
 * same order.
 */
namespace Tumbleyard.Content.Items.Bombs;

/// <summary>The bombs of the palette.</summary>
public static class BombFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        AirBombItem.Entry, TimeBombItem.Entry, ClusterBombItem.Entry, BounceBombItem.Entry,
        LaserMineItem.Entry, BoomBoxItem.Entry, ThunderstormItem.Entry, MegaNukeItem.Entry,
    ];
}

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>The bombs of the palette.</summary>
public static class BombFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        AirBomb.Entry, TimeBomb.Entry, Cluster.Entry, BounceBomb.Entry,
        LaserMine.Entry, BoomBox.Entry, Thunderstorm.Entry, MegaNuke.Entry,
    ];
}

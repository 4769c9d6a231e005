/*
 * Gathers the palette entries of the seven disaster items into one array, in the order in which
 * they are written here.
 */
namespace Tumbleyard.Content.Items.Disasters;

/// <summary>The entries of the Disaster tab.</summary>
public static class DisasterFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        MeteorShowerItem.Entry,
        TornadoItem.Entry,
        VolcanoItem.Entry,
        FlameThrowerItem.Entry,
        IceSpikesItem.Entry,
        AcidRainItem.Entry,
        BlackHoleItem.Entry,
    ];
}

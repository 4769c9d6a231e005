namespace Tumbleyard.Content.Items.Modun;

/// <summary>The entries of the Modun tab: dragons and contact weapons.</summary>
public static class ModunFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        HammerItem.Entry,
        FireDragonItem.Entry,
        YoyoItem.Entry,
        SerpentItem.Entry,
    ];
}

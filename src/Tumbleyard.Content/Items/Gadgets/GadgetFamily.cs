namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>Dragons and contact weapons. Their tab, "Gadgets", is the category <c>Modun</c>.</summary>
public static class GadgetFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        HammerItem.Entry,
        FireDragonItem.Entry,
        YoyoItem.Entry,
        SerpentItem.Entry,
    ];
}

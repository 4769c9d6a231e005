using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Items.Disasters;
using Tumbleyard.Content.Items.Gadgets;
using Tumbleyard.Content.Items.Military;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Content.Items.Titans;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items;

/// <summary>Every palette entry, family by family. A tab lists its entries in this order.</summary>
public static class Catalogue
{
    public static readonly IReadOnlyList<PaletteEntry> Entries =
    [
        .. BombFamily.Entries,
        .. DisasterFamily.Entries,
        .. MilitaryFamily.Entries,
        .. SupernaturalFamily.Entries,
        .. GadgetFamily.Entries,
        .. Rosters.Entries,
        .. TitanFamily.Entries,
    ];

    /// <summary>The catalogue and each entry's template, by the paths from which the palette loads them.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
    [
        new(ItemContainer.Path, new ItemContainer { itemDatas = [.. Entries.Select(entry => entry.ToData())] }),
        .. Entries.Select(entry => KeyValuePair.Create<string, object>(entry.Path, entry.Template)),
    ];
}

/*
 * Builds the palette and describes the tile that fills it. AddTo lays out the tab row, the tray
 * over its lower edge, a scrolling window and two arrows, then returns the tabs and the empty row.
 * The tiles are not made here: Tile is a template, and whoever receives the row puts them in. What
 * depends on the row's contents, the arrows and the hint, is watched by components on the palette
 * through small functions.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>The palette along the foot of the screen: seven tabs over a scrolling row of tiles.</summary>
public static class PaletteTray
{
    private const float TrayHeight = 100;
    private const float TabHeight = 42;
    private const float ArrowWidth = 34;
    /// <summary>
    /// One press of an arrow. A tile and its gap take 98 + 5 = 103 units, so 500 is a little under
    /// five tiles, and the tile cut off at the edge comes into view.
    /// </summary>
    private const float Page = 500;

    private static readonly Vector2 TileSize = new(98, 86);

    /// <summary>
    /// The order here is the order on screen and in the returned array. Explosives must stay first,
    /// because PlayHud passes the first tab to the first-run guide as the explosives tab.
    /// </summary>
    private static readonly (ItemCategories Category, string Title, string Icon)[] Tabs =
    [
        (ItemCategories.Explosives, "Explosives", "explosives"),
        (ItemCategories.Disaster, "Disasters", "disaster"),
        (ItemCategories.Supernatural, "Powers", "supernatural"),
        (ItemCategories.Military, "Military", "military"),
        (ItemCategories.Modun, "Gadgets", "gadgets"),
        (ItemCategories.Titan, "Titans", "titan"),
        (ItemCategories.Monster, "Monsters", "monster"),
    ];

    public static readonly Template Tile = new("Entry", tile =>
    {
        tile.Add(new Box(TileSize.X, TileSize.Y));
        tile.Wear(Skin.Tile);
        tile.Add(new Button { Give = 0.04f });
        var icon = tile.AddImage(sprite: null, Box.At(Anchor.Top, 0, -4, 62, 62));
        var title = tile.AddLabel(string.Empty, 14, Box.Across(Anchor.Bottom, 4, 25, margin: 6), Anchor.Bottom);
        // The badge is both the shade over the whole tile and the parent of the lock, so switching
        // this one object shows or hides the two together.
        var badge = tile.AddSkin(Skin.Tile, Box.Fill());
        badge.Color = Ui.Ink with { A = 0.45f };
        badge.Owner.AddImage("ui/lock", Box.At(Anchor.TopRight, -3, -2, 30, 33));
        // Brings the title in front of the shade, which was added after it and would dim the text.
        title.Owner.SiblingIndex = int.MaxValue;
        tile.Add(new ItemSelectButton
        {
            normal = Skin.Tile.Sprite,
            selected = Skin.SelectedTile.Sprite,
            icon = icon,
            Title = title,
            rewardIconObject = badge.Owner,
        });
    });

    /// <summary>Returns the tabs, and the row in which the tiles go.</summary>
    public static (CategoriesSelectedButton[] Tabs, SceneObject Row) AddTo(SceneObject hud)
    {
        var palette = hud.AddArea("Palette", Box.Across(Anchor.Bottom, 0, TrayHeight, margin: 6));
        palette.Add(new BannerRoom());

        // The tabs reach a little behind the tray, and the tray down behind a banner.
        var tabRow = palette.AddArea("Tabs", Box.Across(Anchor.Top, TabHeight - 3, TabHeight, margin: 18));
        tabRow.Add(new HorizontalLayout { Spacing = 4, SharedWidth = 164 });
        var tabs = Array.ConvertAll(Tabs, tab => AddTab(tabRow, tab.Category, tab.Title, tab.Icon));
        // Reaches a full tray height below the palette, so no gap opens under it when it is
        // raised. As a panel it also keeps presses off the field behind.
        palette.AddPanel(Skin.Tray, Box.Fill(0, -TrayHeight, 0, 0));

        // The side insets of 46 leave room for an arrow of 34, so tiles never slide beneath one.
        var window = palette.AddArea("Entries", Box.Fill(ArrowWidth + 12, 0, ArrowWidth + 12, 7));
        var row = window.AddArea("Row", new Box(0, 0));
        var list = window.Add(new ScrollList(row.Add(new HorizontalLayout { Spacing = 5 })) { Margin = 3 });
        AddArrow(palette, "scrollLeft", "previous", Anchor.Left, () => list.HasMoreLeft).Clicked += () => list.Glide(-Page);
        AddArrow(palette, "scrollRight", "next", Anchor.Right, () => list.HasMoreRight).Clicked += () => list.Glide(Page);

        var hint = window.AddLabel("Choose a tab to see its toys", 22, Box.Fill());
        hint.Color = Ui.Lilac;
        // The check runs on each look at the row, so the hint goes once a tile is added and
        // returns if the row is emptied.
        palette.Add(new ShownWhile(hint.Owner, () => row.Children.Count == 0));
        return (tabs, row);
    }

    private static CategoriesSelectedButton AddTab(SceneObject row, ItemCategories category, string title, string icon)
    {
        var tab = row.AddArea($"{category}Tab", new Box(0, TabHeight));
        tab.Wear(Skin.Tab);
        tab.Add(new Button { Give = 0.04f });
        tab.AddImage("ui/tab-" + icon, Box.At(Anchor.Left, 7, 0, 32, 32));
        tab.AddLabel(title, 18, Box.Fill(42, 4, 9, 6));
        // Takes only the sprites of the two tab skins. The border stays as Wear set it, so both
        // skins must share one.
        return tab.Add(new CategoriesSelectedButton
        {
            thisCategories = category,
            normal = Skin.Tab.Sprite,
            selected = Skin.SelectedTab.Sprite,
        });
    }

    private static Button AddArrow(SceneObject palette, string name, string glyph, Vector2 side, Func<bool> isNeeded)
    {
        // Side.X is 0 on the left and 1 on the right, so the offset becomes 9 or -9 and both
        // arrows sit 9 units inside the palette.
        var arrow = palette.AddButton(name, Skin.Blue, Box.At(side, float.Lerp(9, -9, side.X), -4, ArrowWidth, 50), glyph);
        // The watcher sits on the palette and not on the arrow, so hiding the arrow cannot stop
        // the check that brings it back.
        palette.Add(new ShownWhile(arrow.Owner, isNeeded));
        return arrow;
    }
}

/*
 * Builds one card of the theme list: a button around an icon that carries the skins, title,
 * thumbnail and faces. The card keeps no selection state of its own; IsPicked compares its icon
 * with the list's lastSelectIcon, and that switches the halo and yellow skin.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Gameplay.Shell.Home;

namespace Tumbleyard.Content.Interface.Home;

/// <summary>A theme's card: its monsters' faces in front of its place, over its title.</summary>
public static class ThemeCard
{
    public const float Width = 224;

    /// <summary>
    /// Offsets, sizes and tilts by place in the roster: the star large in the middle, the next two
    /// leaning at either side.
    /// </summary>
    private static readonly (float X, float Y, float Width, float Height, float Tilt)[] Faces =
        [(0, -46, 190, 144, 0), (-50, 58, 106, 108, 10), (50, 58, 106, 108, -10)];

    /// <summary>
    /// The one index picks the theme, its thumbnail and the mapSelect value, so their orders must
    /// agree.
    /// </summary>
    public static void AddTo(SelectMapMain list, int index)
    {
        var theme = Theme.All[index];
        var card = list.Owner.AddArea(theme.Key, new Box(Width, 290));
        card.Add(new Button { Give = 0.04f });

        var icon = card.AddArea("Icon", new Box(245, 350));
        icon.LocalScale = new Vector2(SelectMapMain.RestingScale);
        var halo = icon.AddSkin(Skin.Halo, Box.Fill(-16)).Owner;
        icon.AddSkin(Skin.Purple, Box.Fill());
        var picked = icon.AddSkin(Skin.Yellow, Box.Fill()).Owner;
        icon.AddLabel(theme.Title, 30, Box.Across(Anchor.Bottom, 18, 70, margin: 16));

        var picture = icon.AddThumbnail(index, Box.At(Anchor.Top, 0, -10, 225, 250));
        // Counts down so that the star is added last and lies over the others. A roster of two
        // gives monsters 1 and 0, and the third place stays empty.
        for (var monster = Math.Min(Faces.Length, theme.Monsters.Length) - 1; monster >= 0; monster--)
        {
            var (x, y, width, height, tilt) = Faces[monster];
            var face = picture.AddImage(theme.Face(monster), new Box(width, height)).At(x, y);
            face.LocalRotation = tilt;
            face.Add(new Wobble(2.4f) { Travel = new Vector2(0, 3), Tilt = 3, Phase = (index * 0.37f) + (monster * 0.3f) });
        }

        card.Add(new ShownWhile(halo, IsPicked));
        card.Add(new ShownWhile(picked, IsPicked));
        card.Add(new SelectMapButton { selectMapMain = list, icon = icon, levelName = theme.Key, mapSelect = index });

        bool IsPicked() => list.lastSelectIcon == icon;
    }
}

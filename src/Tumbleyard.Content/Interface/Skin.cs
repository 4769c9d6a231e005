/*
 * Names the stretchable pictures of the interface, each paired with the border that is kept
 * unstretched at its corners. The fields are filled together when the type is first used, through
 * Of, which adds the folder to the name and asks Art for the sprite. An exception from one of them
 * would therefore make the whole type unusable.
 */
namespace Tumbleyard.Content.Interface;

/// <summary>A picture that stretches to any size round its corners.</summary>
public sealed record Skin(Sprite Sprite, Vector2 Border)
{
    public static readonly Skin Blue = Of("button-blue", 20, 28);
    public static readonly Skin Green = Of("button-green", 20, 28);
    public static readonly Skin Red = Of("button-red", 20, 28);
    public static readonly Skin Yellow = Of("button-yellow", 20, 28);
    public static readonly Skin Purple = Of("button-purple", 20, 28);

    /// <summary>A button with nothing to do yet.</summary>
    public static readonly Skin Off = Of("button-off", 20, 28);
    /// <summary>
    /// Tile and SelectedTile need equal borders, because selecting a tile swaps only the sprite and
    /// keeps the border it was built with. The same holds for the two tab skins.
    /// </summary>
    public static readonly Skin Tile = Of("tile", 22, 40);
    public static readonly Skin SelectedTile = Of("tile-selected", 22, 40);
    public static readonly Skin Tab = Of("tab", 18, 20);
    public static readonly Skin SelectedTab = Of("tab-selected", 18, 20);
    public static readonly Skin Tray = Of("tray", 26, 28);
    public static readonly Skin Panel = Of("panel", 36, 44);
    public static readonly Skin Well = Of("well", 20, 24);
    public static readonly Skin Bubble = Of("bubble", 24, 24);
    public static readonly Skin Toast = Of("toast", 28, 27);
    public static readonly Skin Frame = Of("frame", 24, 24);
    public static readonly Skin Halo = Of("halo", 34, 34);
    public static readonly Skin Ribbon = Of("ribbon", 60, 36);
    public static readonly Skin BarTrack = Of("bar-track", 20, 18);

    private static Skin Of(string name, float x, float y) => new(Art.Sprite("ui/" + name), new Vector2(x, y));
}

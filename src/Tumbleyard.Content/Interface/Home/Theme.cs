namespace Tumbleyard.Content.Interface.Home;

/// <summary>A theme as the home screen offers it.</summary>
/// <param name="Key">What the spawners choose their rosters by.</param>
/// <param name="Title">What the player reads.</param>
/// <param name="Monsters">The art of its three monsters, the star first.</param>
public sealed record Theme(string Key, string Title, params string[] Monsters)
{
    /// <summary>A theme's index is also that of its background.</summary>
    public static readonly IReadOnlyList<Theme> All =
    [
        new("JUMBLE_JAMBOREE", "Jumble Jamboree", "crumbs", "gantry", "stoker"),
        new("GLENMIRE_OF_RUMPUS3", "Glenmire of Rumpus", "croaker", "morel", "gnarl"),
        new("KLONK_KLONK_KLONK", "Klonk Klonk Klonk", "stoker", "gantry", "crumbs"),
        new("GRIM_ZAPPO", "Grim Zappo", "slab", "wailer", "flicker"),
        new("WUBLETS", "Wublets", "wibble", "sprinkles", "twist"),
    ];

    /// <summary>The monster that stands for all of them in the interface.</summary>
    public static Sprite Mascot => All[0].Figure(0);

    public Sprite Figure(int monster) => Sheet(monster).Sprite;

    public Sprite Face(int monster) => Sheet(monster).Part("head").Sprite;

    private SvgSheet Sheet(int monster) => Art.Sheet("monsters/" + Monsters[monster]);
}

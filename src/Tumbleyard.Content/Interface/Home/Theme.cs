using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Interface.Home;

/// <summary>A theme as the home screen offers it.</summary>
/// <param name="Key">What the spawners choose their rosters by.</param>
/// <param name="Title">What the player reads.</param>
/// <param name="Monsters">Its roster, the star first.</param>
public sealed record Theme(string Key, string Title, Monster[] Monsters)
{
    /// <summary>A theme's index is also that of its background.</summary>
    public static readonly IReadOnlyList<Theme> All =
    [
        new(ThemeKeys.JumbleJamboree, "Jumble Jamboree", Rosters.JumbleJamboree),
        new(ThemeKeys.GlenmireOfRumpus, "Glenmire of Rumpus", Rosters.GlenmireOfRumpus),
        new(ThemeKeys.KlonkKlonkKlonk, "Klonk Klonk Klonk", Rosters.KlonkKlonkKlonk),
        new(ThemeKeys.GrimZappo, "Grim Zappo", Rosters.GrimZappo),
        new(ThemeKeys.Wublets, "Wublets", Rosters.Wublets),
    ];

    /// <summary>The monster that stands for all of them in the interface.</summary>
    public static Sprite Mascot => All[0].Star;

    /// <summary>Its first monster, whole.</summary>
    public Sprite Star => Monsters[0].Sheet.Sprite;

    public Sprite Face(int monster) => Monsters[monster].Sheet.Part("head").Sprite;
}

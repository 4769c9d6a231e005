using Tumbleyard.Content.Items;
using static Tumbleyard.Content.Sound.MonsterVoices;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>The monsters of each theme, the star first.</summary>
public static class Rosters
{
    public static readonly Monster[] JumbleJamboree =
    [
        new("Finnegan", Growl(130)),
        new("Jingo", Cackle(330)) { Toughness = 0.8f, Stride = 1.2f },
        new("Humbo", Honk(105)) { Toughness = 1.4f },
    ];

    public static readonly Monster[] GlenmireOfRumpus =
    [
        new("Finnegan", Growl(130)),
    ];

    public static readonly Monster[] KlonkKlonkKlonk =
    [
        new("Stoker", Clank(95)) { Toughness = 1.5f, Stride = 1.5f },
        new("Gantry", Clank(160)) { Toughness = 1.25f },
        new("Crumbs", Clank(290)) { Toughness = 0.95f, Stride = 1.2f },
    ];

    public static readonly Monster[] GrimZappo =
    [
        new("Slab", Growl(70)) { Toughness = 1.6f, Stride = 1.5f },
        new("Wailer", Wail(620)) { Toughness = 0.9f },
        new("Flicker", Cackle(240)) { Toughness = 0.75f, Stride = 1.2f },
    ];

    public static readonly Monster[] Wublets =
    [
        new("Wibble", Squeak(260)) { IsWublet = true, Toughness = 1.2f, Stride = 1.2f },
        new("Sprinkles", Squeak(400)) { IsWublet = true, Toughness = 0.85f, Stride = 1.3f },
        new("Twist", Squeak(560)) { IsWublet = true, Toughness = 0.8f },
    ];

    public static IEnumerable<Monster> All => [.. JumbleJamboree, .. KlonkKlonkKlonk, .. GrimZappo, .. Wublets];

    public static IEnumerable<PaletteEntry> Entries => All.Select(monster => monster.Entry);
}

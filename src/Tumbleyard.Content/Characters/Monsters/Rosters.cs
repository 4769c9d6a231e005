/*
 * Holds the tuning of the monsters as one array per theme, created once and shared by the readers.
 * Respawner turns the arrays into templates that drop from above, while Entries offers the same
 * monsters to the palette.
 */
using Tumbleyard.Content.Characters.Skills;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Items;
using static Tumbleyard.Content.Sound.MonsterVoices;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>The monsters of each theme, the star first.</summary>
public static class Rosters
{
    /// <summary>
    /// A name also selects the art, so Finnegan needs the sheet monsters/finnegan. Humbo sets no
    /// Skill, and Build then adds none.
    /// </summary>
    public static readonly Monster[] JumbleJamboree =
    [
        new("Finnegan", Growl(130)) { Reach = 1.3f, Skill = new EyeLasers(Hues.Orange) },
        new("Jingo", Cackle(330)) { Toughness = 0.8f, Stride = 1.2f, Skill = GrabbingHands.Stretchy(Hues.Blue) },
        new("Humbo", Honk(105)) { Toughness = 1.4f },
    ];

    public static readonly Monster[] GlenmireOfRumpus =
    [
        new("Croaker", Croak(110)) { Toughness = 1.1f, Reach = 1.4f, Skill = GrabbingHands.Stretchy(Hues.Lime) },
        new("Morel", Cackle(420)) { Toughness = 0.8f, Stride = 1.25f, Skill = new EyeLasers(Hues.Teal) },
        new("Gnarl", Growl(88)) { Toughness = 1.45f, Stride = 1.5f },
    ];

    public static readonly Monster[] KlonkKlonkKlonk =
    [
        new("Stoker", Clank(95)) { Toughness = 1.5f, Stride = 1.5f },
        new("Gantry", Clank(160)) { Toughness = 1.25f, Skill = GrabbingHands.Chains },
        new("Crumbs", Clank(290)) { Toughness = 0.95f, Stride = 1.2f, Skill = new EyeLasers(Hues.Red) },
    ];

    /// <summary>
    /// Toughness scales the health of each limb, cut to a whole number: a torso of 700 becomes 1120
    /// for Slab and 525 for Flicker.
    /// </summary>
    public static readonly Monster[] GrimZappo =
    [
        new("Slab", Growl(70)) { Toughness = 1.6f, Stride = 1.5f },
        new("Wailer", Wail(620)) { Toughness = 0.9f, Skill = GrabbingHands.Phantom(Hues.Ice) },
        new("Flicker", Cackle(240)) { Toughness = 0.75f, Stride = 1.2f, Skill = new EyeLasers(Hues.Blue) },
    ];

    public static readonly Monster[] Wublets =
    [
        new("Wibble", Squeak(260))
        {
            // Being in this array does not make a monster a Wublet; the flag does, and Build
            // copies it to the limbs.
            IsWublet = true, Toughness = 1.2f, Stride = 1.2f, Skill = GrabbingHands.Stretchy(Color.Hex(0x70F0B8)),
        },
        new("Sprinkles", Squeak(400)) { IsWublet = true, Toughness = 0.85f, Stride = 1.3f },
        new("Twist", Squeak(560)) { IsWublet = true, Toughness = 0.8f, Skill = new EyeLasers(Hues.Pink) },
    ];

    public static IEnumerable<Monster> All =>
        [.. JumbleJamboree, .. GlenmireOfRumpus, .. KlonkKlonkKlonk, .. GrimZappo, .. Wublets];

    /// <summary>
    /// Lazy: each pass over it makes new entries and templates, though from the same Monster
    /// objects.
    /// </summary>
    public static IEnumerable<PaletteEntry> Entries => All.Select(monster => monster.Entry);
}

using System.Reflection;
using Tumbleyard.Content;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Tests.Content;

/// <summary>Checks that find their subjects by themselves, so new content joins them without a line here.</summary>
public sealed class ContentTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_template_builds()
    {
        using var field = new TestField();
        var templates = StaticValues<Template>(typeof(Art).Assembly)
            .Concat(ResourcePaths.All.Values.OfType<Template>())
            .Distinct()
            .ToList();

        Assert.True(templates.Count > Catalogue.Entries.Count);
        Assert.All(templates, template => Assert.NotEmpty(template.Build().GetAllInChildren<Component>(includeInactive: true)));
    }

    [Fact]
    public void Every_picture_and_every_part_has_visible_pixels()
    {
        // Bad path data and missing references draw nothing and report nothing.
        var blank = Art.Paths.AsParallel().Select(path => Art.Sheet(path))
            .SelectMany(sheet => sheet.Parts.Select(part => part.Sprite).Append(sheet.Sprite), (sheet, sprite) => (sheet, sprite))
            .Where(picture => !picture.sprite.Vector!.Rasterise(64, 64).Pixels.ToArray().Any(pixel => pixel.A > 16))
            .Select(picture => $"{picture.sheet.Name}: {picture.sprite.Name}");

        Assert.Empty(blank);
    }

    [Fact]
    public void Every_path_that_the_rules_load_resolves()
    {
        using var run = new TestRun();
        string[] templates =
        [
            "body fire", "quibEffect/GravitySmashEffect", "quibEffect/LightingBallHitEffect", "quibEffect/LightingBallExplode",
            "native_full", "native_aoa", "native_small", "Settings", "DialogPopup", "PlayerDeath",
            .. Resources.Load<ItemContainer>("Item Container")!.itemDatas.Select(entry => $"{entry.categories}/{entry.itemName}"),
        ];

        Assert.All(templates, path => Assert.NotNull(Resources.Load<Template>(path)));
        Assert.NotNull(Resources.Load<Sprite>("quibTexture/PoisonRootTexture"));
    }

    [Fact]
    public void No_item_name_equals_another_or_a_preference_key()
    {
        // An entry's tutorial clip is remembered in the preferences under its name.
        Assert.Distinct(
        [
            "map", "TUTORIAL", "saveSoundToggle", "saveVibrationToggle", "FirstLaunchDate", "DayCount", "SpawnObjectManagerGuide",
            .. Catalogue.Entries.Select(entry => entry.ItemName),
        ]);
        Assert.Distinct(Catalogue.Entries.Select(entry => entry.Icon));
    }

    [Fact]
    public void Every_tab_opens_on_an_entry_that_is_never_locked() => Assert.All(
        Enum.GetValues<ItemCategories>(),
        tab => Assert.True(
            Catalogue.Entries.FirstOrDefault(entry => entry.Category == tab)
                is { IsLocked: false, IsLockedFromSecondDay: false }));

    /// <summary>
    /// Every entry but the heroes, which act only as they are steered, and the monsters, which are what the rest act on.
    /// The roots only mark a limb's picture, as another test shows.
    /// </summary>
    public static TheoryData<string> Weapons => [
        .. Catalogue.Entries
            .Where(entry => entry.Category is not (ItemCategories.Titan or ItemCategories.Monster))
            .Except([PoisonRootsItem.Entry])
            .Select(entry => entry.ItemName),
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_entry_used_once_on_a_monster_hurts_it_or_knocks_it_about_in_its_own_time(string itemName)
    {
        using var field = new TestField();
        field.Run.IsDrawing = false;
        field.Player.Select(itemName);
        var monster = field.AddMonster();
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        var (health, torso) = (limbs.Sum(limb => limb.currentHealth), monster.body.Owner);
        var start = torso.Position;

        field.Player.Use(itemName);

        // A monster left to itself here stands still, so any of these is the item's doing.
        field.WaitUntil(
            () => !monster.isAlive || torso.IsRemoved || limbs.Sum(limb => limb.currentHealth) < health
                || Vector2.Distance(torso.Position, start) > 1.5f || MathF.Abs(Angles.Gap(0, torso.Rotation)) > 25,
            within: SecondsToAct(itemName));
    }

    // The slow ones keep to times of their own: a truck launches 12 to 14 s after it lands, the missile battery's first
    // missile leaves 4 to 6 s after it arrives, the rocket artillery fires once it is down, the saucer takes 5 s to arrive and
    // the bouncing bomb bursts at its fifth bounce.
    private static float SecondsToAct(string itemName) => itemName switch
    {
        "MissileTruck" => 20,
        "MissileBattery" or "RocketArtillery" or "Saucer" or "BounceBomb" => 8,
        _ => 5,
    };

    private static IEnumerable<T> StaticValues<T>(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics))
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as IEnumerable<T> ?? (value is T one ? [one] : []));
}

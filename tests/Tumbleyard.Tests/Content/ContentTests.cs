using System.Reflection;
using Tumbleyard.Content;
using Tumbleyard.Content.Items;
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

    private static IEnumerable<T> StaticValues<T>(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics))
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as IEnumerable<T> ?? (value is T one ? [one] : []));
}

/*
 * Plays the item palette, its tabs, locks, adverts, guide and gesture clips in the real play scene
 * through button presses and taps. The constructor swaps the item container for six small entries
 * and starts a run, and Dispose ends it after each test. Press and the player drive the interface,
 * while Palette, Screen and Toasts read back what came of it. Flags on the remote configuration
 * choose the day and the advert rules, so tests set them before the step that depends on them.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Guide;
using Tumbleyard.Gameplay.World.Hud;
using Tumbleyard.Gameplay.World.Palette;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests.Gameplay.World;

/// <summary>The real play scene, with a small catalogue of inert things.</summary>
public sealed class PaletteTests : IDisposable
{
    /// <summary>
    /// Five entries share the explosives tab and one sits in the military tab. "locked" is locked
    /// on either day and "daily" only from the second, while "missing" is listed without anything
    /// to load.
    /// </summary>
    private static readonly PaletteEntry[] Entries =
    [
        Entry("a"),
        Entry("b"),
        Entry("missing"),
        Entry("locked") with { IsLocked = true, IsLockedFromSecondDay = true },
        Entry("daily") with { IsLockedFromSecondDay = true },
        Entry("other") with { Category = ItemCategories.Military },
    ];

    private readonly TestRun _test;
    private readonly Player _player;

    public PaletteTests()
    {
        // The indexer replaces the container if the copied table already has one, where Add would
        // throw on the duplicate key. A path that is not in the table loads as null through
        // GetValueOrDefault, which is how "missing" comes to have no template.
        var resources = new Dictionary<string, object>(ResourcePaths.All)
        {
            ["Item Container"] = new ItemContainer { itemDatas = [.. Entries.Select(entry => entry.ToData())] },
        };
        Entries.Where(entry => entry.ItemName != "missing").ToList().ForEach(entry => resources[entry.Path] = entry.Template);
        _test = new TestRun(new GameDefinition([PlayScene.Scene], Layers.Table, resources.GetValueOrDefault));
        _player = new Player(_test.Run);
    }

    private static ItemUiManager Palette => ItemUiManager.Required;

    private static IEnumerable<string> Toasts =>
        ToastMessageLogger.Required.Owner.GetAllInChildren<Label>().Select(toast => toast.Text);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_entry_is_selected_by_a_press_kept_across_tabs_and_cleared_by_a_second_press()
    {
        // The second press on "b" finds it selected already and so clears it, which gives the
        // third toast.
        Press("ExplosivesTab", "a", "b", "b");
        Assert.Equal(["Select A", "Select B", "Clear selected item!"], Toasts);
        Assert.Null(Screen.Selected);
        Assert.DoesNotContain(Palette.itemSpawnedCaches, button => button.isSelected);

        // The buttons now belong to another tab, yet "a" stays selected. The selection therefore
        // cannot depend on its button being there.
        Press("a", "MilitaryTab");
        Assert.Equal("a", Screen.Selected);
        Assert.Equal(["other"], Palette.itemSpawnedCaches.Select(button => button.dat.itemName));
        Assert.Equal([ItemCategories.Military], Palette.totalButtons.Where(tab => tab.isOn).Select(tab => tab.thisCategories));
    }

    [Fact]
    public void Taps_on_the_field_spawn_within_bounds_and_only_changes_of_entry_are_counted()
    {
        // A tap at x 8 must be pulled back to this limit of 5, and one at y -0.2 must be lifted to
        // 0.5.
        Palette.maxX = 5;
        Press("ExplosivesTab");
        foreach (var entry in new[] { "a", "b", "missing", "a" })
        {
            Press(entry);
            _player.Tap(new Vector2(8, -0.2f));
            _player.Tap(new Vector2(8, -0.2f));
        }

        Assert.Equal(["a", "a", "b", "b", "a", "a"], Palette.spawnedObjectCache.Select(spawned => spawned.Name));
        Assert.All(Palette.spawnedObjectCache, spawned => Assert.Equal(new Vector2(5, 0.5f), spawned.Position));
        // Eight taps give six objects, since "missing" spawns nothing. The count is three, for a,
        // b and a again: a second tap with the same entry adds nothing, and neither does the entry
        // that cannot load.
        Assert.Equal(3, Palette.countSpawn);

        // The limit is set to the count already reached, so a single frame is enough to set the
        // count back to zero.
        var remote = FirebaseRemoteConfigs.Required;
        (remote.use_inter_spawn, remote.countSpawn) = (true, 3);
        _player.Frame();
        Assert.Equal(0, Palette.countSpawn);
    }

    [Fact]
    public void Spawned_objects_are_handed_out_oldest_first_and_once()
    {
        Press("ExplosivesTab", "a");
        foreach (var x in new[] { 1, 12, 3, -2 })
        {
            _player.Tap(new Vector2(x, 5));
        }

        // With the first object gone and the one tapped at 12 beyond the distance of 4, those at 3
        // and -2 remain. The one at 3 comes first because it is older, although -2 is nearer, and
        // a third call finds nothing left to hand out.
        Palette.spawnedObjectCache[0].Remove();
        _player.Frame();

        var found = Enumerable.Range(0, 3).Select(_ => Palette.GetFirstObjectInSpawn(new Vector2(0, 5), inDistance: 4));
        Assert.Equal([3, -2, null], found.Select(spawned => spawned is null ? (float?)null : MathF.Round(spawned.Position.X)));
    }

    [Theory]
    [InlineData(false, "locked")]
    [InlineData(true, "locked daily")]
    public void Badges_show_on_the_entries_that_are_locked_today(bool isSecondDay, string locked)
    {
        // use_native_cheat is what makes it the second day here, and it must be set before the tab
        // is opened.
        FirebaseRemoteConfigs.Required.use_native_cheat = isSecondDay;
        // Both rows still expect "locked" to carry its badge, so an unlock noted for the session
        // does not lift it.
        SessionUnlockTracker.Required.UnlockInSession("locked");
        Press("ExplosivesTab");

        Assert.Equal(locked, Badged());
    }

    [Theory]
    [InlineData("locked", "daily")]
    [InlineData("daily", "locked")]
    public void A_locked_entry_opens_only_when_its_reward_is_granted(string entry, string stillLocked)
    {
        FirebaseRemoteConfigs.Required.use_native_cheat = true;
        Press("ExplosivesTab");
        // No advert can be shown, so the reward fails: nothing gets selected and both badges stay.
        AdManager.Required.ShouldShowAds = false;
        Press(entry);
        Assert.Equal((null, "locked daily"), (Screen.Selected, Badged()));

        FirebaseRemoteConfigs.Required.forceRemoveAds = true;
        Press(entry);
        // The toasts pile up over both presses. The first left only the failure, and the second
        // selects the entry before it reports success.
        Assert.Equal(["Reward Faild!", $"Select {entry.ToUpperInvariant()}", "Reward Success!"], Toasts);
        Assert.Equal((entry, stillLocked), (Screen.Selected, Badged()));

        // Opening the tab again shows that the unlock outlives the buttons that were on screen
        // when it was granted.
        Press("ExplosivesTab");
        Assert.Equal(stillLocked, Badged());
    }

    /// <summary>
    /// The signs stand for NativeItem, NativeItem_d2, NativeBanner and NativeBanner_d2 in that
    /// order. With both flags set, "-+-+" leaves only the _d2 pair on, and on the second day
    /// without permission nothing is switched off.
    /// </summary>
    [Theory]
    [InlineData(false, true, "+-++")]
    [InlineData(true, false, "++++")]
    [InlineData(true, true, "-+-+")]
    public void The_second_day_placeholders_need_both_flags(bool isSecondDay, bool isAllowed, string shown)
    {
        var menu = _test.All<GameSceneManager>().Single();

        // The real cards switch themselves off until an advert has loaded.
        SceneObject[] places = [.. Enumerable.Range(0, 4).Select(_ => SceneObject.Spawn("Placeholder"))];
        (menu.NativeItem, menu.NativeItem_d2) = (places[0], places[1]);
        (menu.NativeBanner, menu.NativeBanner_d2) = (places[2], places[3]);
        var remote = FirebaseRemoteConfigs.Required;
        (remote.use_native_cheat, remote.show_cheat_native) = (isSecondDay, isAllowed);
        menu.ShowNativeItem();

        Assert.Equal(shown, string.Concat(places.Select(place => place.IsActiveSelf ? '+' : '-')));
    }

    [Fact]
    public void A_hero_overlay_takes_the_place_of_the_HUD_and_of_the_selection()
    {
        // Hiding the interface leaves just the button that brings it back, so the second press is
        // needed before the overlay is tried.
        Press("ExplosivesTab", "a", "hideUIButton");
        Assert.Equal(["hideUIButton"], Screen.Buttons.Select(button => button.Owner.Name));
        Press("hideUIButton");

        var hud = MainUiManager.Required;
        // Pressing the close button raises OnExitControl, and the handler added here removes the
        // overlay, which lets the HUD come back.
        hud.AddController(new Template("Overlay", overlay => overlay.Add(new UIController
        {
            closeButton = overlay.AddButton("closeButton", Skin.Red, Box.Sized(60)).Routed(),
        })))!.OnExitControl += hud.RemoveController;
        _player.Frame();
        Assert.Null(Screen.Selected);
        Assert.Equal(["closeButton"], Screen.Buttons.Select(button => button.Owner.Name));

        Press("closeButton");
        Assert.Null(Screen.Button("closeButton"));
        Assert.NotNull(Screen.Button("resetButton"));
    }

    [Fact]
    public void The_guide_waits_for_each_of_its_steps_and_survives_a_change_of_tab()
    {
        var guide = _test.All<UserGuide>().Single();
        // Selecting and spawning an entry the guide did not ask for must not move it on.
        Press("MilitaryTab", "other");
        _player.Tap(new Vector2(0, 5));
        Assert.Equal(0, guide.currentIndex);

        // Going to the other tab and back changes the buttons in between, so the second pointer
        // has to find the place of "a" afresh.
        Press("ExplosivesTab", "MilitaryTab", "ExplosivesTab", "b");
        Assert.Equal(1, guide.currentIndex);
        Assert.Equal(Screen.Button("a")!.Owner.Position.X, guide.GuideClicks[1].Owner.Position.X, tolerance: 0.1f);

        Press("a");
        Assert.False(UserGuide.IsDone);
        // Selecting "a" is not enough, as the guide ends only once something has been tapped onto
        // the field. It then saves "DONE" and takes its pointers away.
        _player.Tap(new Vector2(0, 5));
        Assert.Equal("DONE", Preferences.Current.GetText("TUTORIAL"));
        Assert.Empty(_test.All<GuideClick>());
    }

    [Fact]
    public void Each_entry_with_a_gesture_shows_its_own_clip_once()
    {
        var tutorials = TutorialManager.Required;
        foreach (var entry in Catalogue.Entries)
        {
            tutorials.SelectItem(entry.ItemName);
            _player.Wait(entry.Gesture == Gesture.Tap ? 0 : 0.3f);
            // An entry that needs just a tap has no clip and leaves no mark in the preferences.
            // The others show the clip of their own name and save that name as a key, which keeps
            // the second SelectItem from showing it again.
            string[] expected = entry.Gesture == Gesture.Tap ? [] : [entry.ItemName];
            Assert.Equal(expected, tutorials.TutorialClips.Where(clip => clip.IsActive).Select(clip => clip.Name));
            Assert.Equal(expected.Length == 1, Preferences.Current.Has(entry.ItemName));
            // This presses once where a clip is showing and not at all where none is.
            Press([.. expected.Select(_ => "closeClick")]);

            tutorials.SelectItem(entry.ItemName);
            Assert.False(tutorials.tutorialObject.IsActive);
        }
    }

    /// <summary>
    /// The template bears the entry's own name, so spawned objects can be told apart by it, and the
    /// upper-case title is what the toasts repeat.
    /// </summary>
    private static PaletteEntry Entry(string name) =>
        new(ItemCategories.Explosives, name, name.ToUpperInvariant(), "ui/bomb", new Template(name, null));

    private static string Badged() => string.Join(
        ' ', Palette.itemSpawnedCaches.Where(button => button.rewardIconObject.IsActive).Select(button => button.dat.itemName));

    private void Press(params string[] buttons) => Array.ForEach(buttons, _player.Press);
}

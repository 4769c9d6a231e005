/*
 * Drives the launched game through a Player that presses buttons and cards while game time is
 * stepped at 30 frames a second with drawing off. Launch comes first in each test: it writes the
 * settings file into the temporary folder, then starts the run on that folder. Because the folder
 * belongs to the test instance, two launches within one test share what was saved, while separate
 * tests start fresh. The small helpers read the shown background, press buttons in order and
 * listen to the mixed audio.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Guide;
using Tumbleyard.Gameplay.Shell.Home;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Services;

namespace Tumbleyard.Tests.Gameplay.Shell;

/// <summary>The whole game from its launch, without adverts.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_loader_keeps_its_waits_and_takes_all_input_meanwhile()
    {
        using var test = Launch(out var player);
        var loader = Loading.Required;
        Assert.Equal(("HOME_SCENE", 1), (test.Run.Scenes.ActiveName, test.Run.Scenes.ActiveIndex));
        Assert.Empty(Screen.Buttons);
        // The waits add up: the opening state ends after about 5 seconds, and its object stays
        // active for 1 more.
        Assert.Equal(5, test.WaitUntil(() => !loader.isLoadingOpen, within: 6), tolerance: 0.1f);
        Assert.Equal(1, test.WaitUntil(() => !loader.openLoadObject.IsActive, within: 2), tolerance: 0.05f);

        // Loading by name switches the scene after 1 second and lifts the screen 5 seconds later.
        // Loading by index, further down, takes 3 seconds in total.
        loader.LoadScene("PLAY_SCENE");
        Assert.Equal(0, loader.filledImage.Fill);
        Assert.Equal(1, test.WaitUntil(() => test.Run.Scenes.ActiveIndex == 2, within: 2), tolerance: 0.05f);
        // The play scene is already active here, yet its reset button can't be found until the
        // loading screen is gone.
        Assert.Null(Screen.Button("resetButton"));
        Assert.Equal(5, test.WaitUntil(() => !loader.isLoadingScreen, within: 6), tolerance: 0.05f);

        loader.LoadScene(1);
        Assert.Equal(3, test.WaitUntil(() => !loader.isLoadingScreen, within: 4), tolerance: 0.05f);
        // The same single loader must survive both scene changes; a second instance or a replaced
        // one fails here.
        Assert.Equal([loader], test.All<Loading>());
        Assert.False(loader.openLoadObject.IsActive);
    }

    [Fact]
    public void Start_waits_for_a_card_and_the_card_picked_last_grows_in_its_place()
    {
        using var test = Launch(out var player);
        Loading.Required.OnAOALoaded();
        test.WaitUntil(() => Screen.Button("start") is not null, within: 5);
        var start = Screen.Button("start")!;
        // This press lands while the button is asleep, so it must not start a load.
        player.Press("start");
        Assert.False(Loading.Required.isLoadingScreen);
        Assert.Equal((Skin.Off.Sprite, true), (start.Owner.Require<Image>().Sprite, start.IsAsleep));

        // The list is taken before any pick, so the later checks compare the same cards in the
        // same order even if the scene reorders them.
        var cards = Screen.ThemeCards;
        var places = cards.ConvertAll(card => card.Owner.Position);
        // Two picks in a row show that the earlier card shrinks back: card 3 ends at 0.8 and only
        // card 1 at full size.
        player.Press(cards[3].levelName);
        player.Press(cards[1].levelName);
        player.Wait(0.2f);

        Assert.Equal((Skin.Green.Sprite, false), (start.Owner.Require<Image>().Sprite, start.IsAsleep));

        Assert.Equal([0.8f, 1, 0.8f, 0.8f, 0.8f], cards.Select(card => card.icon.LocalScale.X));
        Assert.Equal(places, cards.Select(card => card.Owner.Position));
        // The picked card moves to the end of the scene's order, while the positions compared
        // above stay put.
        Assert.Same(cards[1], test.All<SelectMapButton>()[^1]);
    }

    [Fact]
    public void A_second_launch_has_no_guide_and_is_still_silent()
    {
        // The first run must be disposed before the second starts, and both use the same folder,
        // which is how the muted sound carries over.
        using (var test = Launch(out var player))
        {
            player.Play("GRIM_ZAPPO");
            Assert.Equal(("GRIM_ZAPPO", 3), (LevelConfiguration.Required.GamePlayTheme, ShownBackground()));
            player.Select(Catalogue.Entries[0].ItemName);
            player.Tap(new Vector2(0, 5));

            PressInTurn(player, "mapButton", "map1");
            Assert.Equal((1, false), (ShownBackground(), MapManager.Required.mapSelectPanel.IsActive));
            Assert.True(IsAudible(test));
            // Cancel at the end closes the question about going home, so no loading may follow.
            PressInTurn(player, "settingClickBtn", "soundToggle", "closeButton", "homeSceneClickBtn", "Cancel");
            Assert.False(IsAudible(test));
            Assert.False(SettingPanel.turnOnSound);
            Assert.False(Loading.Required.isLoadingScreen);

            PressInTurn(player, "homeSceneClickBtn", "Ok");
            test.WaitUntil(() => test.Run.Scenes.ActiveName == "HOME_SCENE", within: 2);
        }

        using (var test = Launch(out var player))
        {
            // Checked before the settings panel is opened in this run, so the silence comes from
            // the stored choice and not from the panel.
            Assert.False(IsAudible(test));
            player.Play();
            Assert.Empty(test.All<UserGuide>());
            Assert.Equal(Catalogue.Entries[0].ItemName, Screen.Selected);

            PressInTurn(player, "settingClickBtn");
            Assert.Equal((false, true), (SettingPanel.Instance!.soundToggle.IsOn, SettingPanel.Instance.vibrationToggle.IsOn));
        }
    }

    /// <summary>
    /// Index 4 is the last one accepted; -1 and 5 lie just outside the list on either side and fall
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    public void A_stored_background_outside_the_list_counts_as_the_first(int stored, int shown)
    {
        using var test = Launch(out var player);
        // The preference has to be stored before the scene loads, since the background is read
        // from it as the scene starts.
        Preferences.Current.Set("map", stored);
        test.Run.Scenes.Load("PLAY_SCENE");
        player.Frame();

        Assert.Equal(shown, ShownBackground());
    }

    /// <summary>
    /// Single throws when no background or more than one is active, so each use also checks that
    /// exactly one is shown.
    /// </summary>
    private static int ShownBackground() => MapManager.Required.mapBgs.Index().Single(place => place.Item.IsActive).Index;

    private static void PressInTurn(Player player, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            player.Press(button);
            // Gives the panel opened or closed by one press time to settle before the next button
            // is looked up.
            player.Wait(0.3f);
        }
    }

    // A bare source, which asks no setting.
    private static bool IsAudible(TestRun test)
    {
        test.Add(new AudioSource()).PlayOneShot(Sounds.Click);
        var samples = new float[1024];
        // Mixing by hand pulls the samples out of the run; a single non-zero one counts as sound.
        test.Run.Audio.Mix(samples);
        return samples.Any(sample => sample != 0);
    }

    private TestRun Launch(out Player player)
    {
        // Has to be written before the run is built on the same folder, or the game would start
        // without it.
        File.WriteAllText(_folder[ServiceSettings.FileName], """{"forceRemoveAds": true}""");
        var test = new TestRun(TumbleyardGame.Definition, _folder.Options);
        test.Run.IsDrawing = false;
        player = new Player(test.Run, framesPerSecond: 30);
        return test;
    }
}

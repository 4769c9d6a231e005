/*
 * Runs the whole game through AdvertRun under different service settings and checks which adverts
 * appear, when, and what is reported, rewarded or logged. A test usually writes its settings,
 * plays on for a stated number of game seconds, switches service steps to failing or back, and
 * then compares Shown, Reports, Log or the state of the managers. Failures and the billboard are
 * reached through the current ServiceHub, so they concern the run created last. The settings are
 * written with single quotes, which AdvertRun turns into double ones before the game reads them.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Monetisation.Max;
using Tumbleyard.Gameplay.Monetisation.Native;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Mediation;
using Tumbleyard.Services.Reporting;

namespace Tumbleyard.Tests.Gameplay.Monetisation;

public sealed class AdvertTests : IDisposable
{
    private const string Theme = "JUMBLE_JAMBOREE";

    /// <summary>
    /// The first locked entry of the catalogue; picking it is how these tests ask for a reward from
    /// within the game.
    /// </summary>
    private static readonly PaletteEntry Locked = Catalogue.Entries.First(entry => entry.IsLocked);

    /// <summary>
    /// xUnit builds a new instance for each case, so each case starts with its own folder. Runs
    /// within one test share it, which the tests about days depend on.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The two times are those at which the opening advert and the timed interstitial are due; they
    /// differ because the back ends start and load at their own pace.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE_ADMOB", 6.1f, 86, AdPosition.Bottom)]
    [InlineData("MAX", 0.8f, 89.6f, AdPosition.TopCentre)]
    public void Each_back_end_shows_every_format_at_its_time_and_reports_it_once(
        string network, float appOpenAt, float automaticAt, AdPosition bannerPlace)
    {
        const string Remote = "{'show_interstitial_ads_interval': '45', 'm_firstInterstitialOffset': '20'}";
        using var run = new AdvertRun(_folder, $"{{'adNetwork': '{network}', 'remote': {Remote}}}");
        run.Player.Wait(10);
        run.Player.Play(Theme);
        Assert.NotNull(AdvertRun.Billboard[bannerPlace]);

        AdManager.Required.ShowInterForce();
        // Waits until 96 on the game's clock, not for 96 s, so the time spent in Play does not
        // shift what follows.
        run.Player.Wait(96 - Clock.Now);
        run.Player.Press("resetButton");
        run.Player.Wait(8);
        run.Player.Select(Locked.ItemName);
        run.Player.Wait(4);

        Assert.Equal(
            [AdFormat.AppOpen, AdFormat.Interstitial, AdFormat.Interstitial, AdFormat.Interstitial, AdFormat.Rewarded],
            run.Shown.Select(advert => advert.Format));
        // Zip stops at the shorter list: the first four adverts are timed and the fifth, the
        // rewarded one, is checked by format alone. With GOOGLE_ADMOB the third is due at 86,
        // which is 41 plus the interval of 45, and the fourth follows the reset button at 96.
        Assert.All(
            run.Shown.Zip([appOpenAt, 41, automaticAt, 96.2f]),
            pair => Assert.Equal(pair.Second, pair.First.Time, 0.5f));
        Assert.Equal(Locked.ItemName, Screen.Selected);
        Assert.NotNull(AdvertRun.Billboard[bannerPlace]);
        // Three interstitials, one reward and one choice of theme, so an event sent twice fails as
        // surely as a missing one.
        Assert.Equal(
            (3, 1, 1), (run.Count("show_interstitial_ads"), run.Count("reward_item"), run.Count("monster_theme_choise")));
        // One more than the five full-screen adverts that Shown holds; the other back end sends
        // none under this name.
        Assert.Equal(network == "MAX" ? 6 : 0, run.Count("ad_impression"));
        Assert.Single(run.Reports, report => (string?)report["source"] == "admob_sdk");
    }

    [Theory]
    [InlineData("GOOGLE_ADMOB")]
    [InlineData("MAX")]
    public void A_reward_is_granted_for_watching_and_for_nothing_else(string network)
    {
        using var run = new AdvertRun(_folder, $"{{'adNetwork': '{network}'}}");
        run.Player.Wait(10);
        List<bool> answers = [];

        AdManager.Required.ShowReward(answers.Add);
        run.Player.Wait(2);
        // Loading is broken before the advert is closed, so that no replacement is ready when the
        // next request comes.
        AdvertRun.Failing = ServiceSteps.AdvertLoad;
        run.Player.Press(Screen.CloseAdvert);
        run.Player.Wait(5);
        // Closing after 2 s gives no answer at all, not even a refusal.
        Assert.Empty(answers);

        // With nothing loaded the answer is a plain false, which is how a caller tells a failure
        // from an advert closed early.
        AdManager.Required.ShowReward(answers.Add);
        run.Player.Wait(5);
        Assert.Equal([false], answers);

        AdvertRun.Failing = ServiceSteps.None;
        // Leaves time for a retry to succeed now that loading works again; the advert shown next
        // is watched to its end and answers true.
        run.Player.Wait(20);
        AdManager.Required.ShowReward(answers.Add);
        run.Player.Wait(4);
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_reward_that_outlasts_its_button_is_still_recorded()
    {
        using var run = new AdvertRun(_folder);
        run.Player.Play(Theme);
        run.Player.Press($"{Locked.Category}Tab");
        run.Player.Press(Locked.ItemName);

        // The scene, and the pressed button with it, goes while the advert is still running. The
        // unlock must be recorded without them.
        Loading.Required.LoadScene(SceneNames.Home);
        run.Player.Wait(4);

        Assert.True(LevelConfiguration.Required.HasUnlock(Locked.ItemName));
    }

    [Fact]
    public void The_second_back_end_backs_off_after_each_failed_load_up_to_64_seconds()
    {
        using var run = new AdvertRun(_folder, "{'adNetwork': 'MAX'}");
        AdvertRun.Failing = ServiceSteps.AdvertLoad;
        List<float> failures = [];
        ServiceHub.Current.Mediation.Rewarded.LoadFailed += _ => failures.Add(Clock.Now);

        // The seven waits add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 s, so 195 leaves under 5 s
        // for the first failure and no room for another wait of 64.
        run.Player.Wait(195);

        // The cast drops the fraction of a second that frames and loading add, so a gap of 4.1
        // counts as 4.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    [Fact]
    public void The_first_back_end_rebuilds_its_banner_5_s_after_each_failure_until_one_loads()
    {
        using var run = new AdvertRun(_folder);
        AdvertRun.Failing = ServiceSteps.AdvertLoad;
        var loads = run.TimesOf("BannerViewController Loading banner ad.");

        run.Player.Wait(14);
        Assert.Null(AdvertRun.Billboard[AdPosition.Bottom]);
        AdvertRun.Failing = ServiceSteps.None;
        run.Player.Wait(8);

        Assert.NotNull(AdvertRun.Billboard[AdPosition.Bottom]);
        // Four loads at least 5 s apart span 15 s, so the last one falls after loading was mended
        // at 14 s. That it is the last shows that a banner that loaded is not rebuilt.
        Assert.Equal(4, loads.Count);
        Assert.All(loads.Zip(loads.Skip(1), (earlier, later) => later - earlier), wait => Assert.InRange(wait, 5, 5.3f));
    }

    [Fact]
    public void A_native_placement_retries_every_10_s_and_gives_up_while_the_network_is_down()
    {
        using var run = new AdvertRun(_folder);
        AdvertRun.Failing = ServiceSteps.AdvertLoad;
        var failures = run.TimesOf("AdLoad Failed: native_item cause No advert is available.");

        run.Player.Wait(25);
        // The third failure comes at 20 s or later, so the fourth try would fall in the time
        // without a network. That try must end the retries.
        AdvertRun.Failing = ServiceSteps.AdvertLoad | ServiceSteps.Network;
        run.Player.Wait(30);
        AdvertRun.Failing = ServiceSteps.None;
        run.Player.Wait(30);

        // Still three after another 30 s with all services back, so the placement does not start
        // again by itself.
        Assert.Equal(3, failures.Count);
        Assert.All(failures.Zip(failures.Skip(1), (earlier, later) => later - earlier), wait => Assert.InRange(wait, 10, 10.3f));
        Assert.DoesNotContain(run.Log, entry => entry.Line.StartsWith("Native Paid", StringComparison.Ordinal));
    }

    [Fact]
    public void An_app_open_advert_that_loads_early_ends_the_opening_bar_where_it_is_and_shows_once()
    {
        using var run = new AdvertRun(_folder);
        var loader = Loading.Required;
        float? hiddenAt = null;
        // Keeps the first moment at which the opening bar is hidden: while the bar is active the
        // value stays null, and once set it is not overwritten.
        run.Player.FrameEnded += () => hiddenAt ??= loader.openLoadObject.IsActive ? null : Clock.Now;
        run.Player.Wait(2);

        // Reports the advert as loaded after 2 s, while the bar is still filling. The fill is
        // noted at once so that the check after the wait can show it did not move on.
        loader.OnAOALoaded();
        var (endedAt, fill) = (Clock.Now, loader.startfilledImage.Fill);
        run.Player.Wait(10);

        Assert.InRange(fill, 0.3f, 0.5f);
        Assert.Equal(fill, loader.startfilledImage.Fill);
        Assert.Equal(endedAt + 1, hiddenAt!.Value, 0.1f);
        var (format, shownAt) = Assert.Single(run.Shown);
        Assert.Equal(AdFormat.AppOpen, format);
        Assert.Equal(hiddenAt.Value, shownAt, 0.2f);
        // Either line would mean an attempt to show the advert, so together they allow for just
        // one attempt.
        Assert.Single(run.Log, entry => entry.Line is "Showing app open ad." or "App open ad is not ready yet.");
    }

    [Theory]
    [InlineData("GOOGLE_ADMOB")]
    [InlineData("MAX")]
    public void With_adverts_removed_none_shows_and_a_locked_entry_opens_at_a_press(string network)
    {
        using var run = new AdvertRun(
            _folder, $"{{'adNetwork': '{network}', 'forceRemoveAds': true, 'remote': {{'m_firstInterstitialOffset': 20}}}}");
        run.Player.Play(Theme);
        run.Player.Select(Locked.ItemName);
        run.Player.LookAway();
        run.Player.Wait(1);
        run.Player.LookAway();
        // Goes well past the first interstitial's offset of 20 s, so an advert that was merely
        // late would have appeared by now.
        run.Player.Wait(45 - Clock.Now);

        Assert.Equal(Locked.ItemName, Screen.Selected);
        Assert.Empty(run.Shown);
        Assert.All(Enum.GetValues<AdPosition>(), place => Assert.Null(AdvertRun.Billboard[place]));
        Assert.Empty(run.All<NativeAdsView>());
    }

    /// <summary>
    /// Each row breaks some services and names a line that must then be logged, which proves that
    /// the failure was really met and not just avoided.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE_ADMOB", ServiceSteps.All, "Could not resolve all Firebase dependencies: Unavailable")]
    [InlineData("MAX", ServiceSteps.Fetch, "FetchComplete was unsuccessful\nLastFetchStatus: Failure")]
    [InlineData("MAX", ServiceSteps.AdvertStart | ServiceSteps.ReviewRequest, "RequestReviewFlow error: RequestFailed")]
    [InlineData(
        "GOOGLE_ADMOB", ServiceSteps.AdvertLoad | ServiceSteps.ConsentUpdate, "KilnReward: Rewarded ad is not ready yet.")]
    [InlineData("MAX", ServiceSteps.AdvertShow | ServiceSteps.ReviewLaunch, "LaunchReviewFlow error: LaunchFailed")]
    [InlineData("GOOGLE_ADMOB", ServiceSteps.AdvertShow | ServiceSteps.NativeRegistration, "error registering icon: native_item")]
    public void The_game_plays_on_whichever_service_fails(string network, ServiceSteps failing, string logged)
    {
        using var run = new AdvertRun(_folder, $"{{'adNetwork': '{network}', 'remote': {{'m_firstInterstitialOffset': 20}}}}");
        AdvertRun.Failing = failing;
        // Asked for in all rows, though only the two with a review step failing expect its error
        // in the log.
        InAppReview.Required.RequestReview();

        run.Player.Play(Theme);
        run.Player.Press($"{Locked.Category}Tab");
        run.Player.Press(Locked.ItemName);
        run.Player.LookAway();
        run.Player.Wait(45 - Clock.Now);

        Assert.Contains(logged, run.Log.Select(entry => entry.Line));
        Assert.Empty(run.Shown);
        // No advert could be watched, so the locked entry must stay locked, while the palette
        // remains in use.
        Assert.Null(Screen.Selected);
        Assert.True(Screen.ShowsPalette);
    }

    /// <summary>
    /// Some rows cannot be read at all: a missing colon, or half of a surrogate pair standing alone
    /// in a value, a nested value or a key. The others are readable but hold a value that its key
    /// does not accept, and the error must name that key.
    /// </summary>
    [Theory]
    [InlineData("{\n'adNetwork' 'MAX'}", "services.json does not read at line 2")]
    [InlineData("{'adNetwork': 'OTHER'}", "\"adNetwork\" must be")]
    [InlineData("{'remote': {'countSpawn': '12.5'}}", "\"countSpawn\"")]
    [InlineData("{'remote': {'use_inter_spawn': '2'}}", "\"use_inter_spawn\"")]
    [InlineData("{'remote': {'show_interstitial_ads_interval': ''}}", "\"show_interstitial_ads_interval\"")]
    [InlineData("{'remote': {'countSpawn': '\\ud800'}}", "services.json does not read")]
    [InlineData("{'units': {'banner': 'a\\udc00b'}}", "services.json does not read")]
    [InlineData("{'\\ud83d': 1}", "services.json does not read")]
    public void Bad_settings_are_named_and_left_alone_and_no_advert_starts(string settings, string named)
    {
        using var run = new AdvertRun(_folder, settings);

        run.Player.Play(Theme);
        run.Player.Press($"{Locked.Category}Tab");
        List<bool> answers = [];
        AdManager.Required.ShowReward(answers.Add);
        // Checked without waiting: with no advert service started, the refusal comes within the
        // call itself.
        Assert.Equal([false], answers);
        run.Player.Press(Locked.ItemName);
        run.Player.Wait(1);

        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Error && entry.Line.Contains(named));
        Assert.False(AdManager.Required.Isset);
        // The file must hold exactly what was written, so the game may not repair or replace a
        // player's settings.
        Assert.Equal(settings.Replace('\'', '"'), File.ReadAllText(_folder[ServiceSettings.FileName]));
        Assert.Equal((null, null), (Screen.Selected, Screen.Advert));
        // One toast for the direct request above and one for pressing the locked entry.
        Assert.Equal(
            2, ToastMessageLogger.Required.Owner.GetAllInChildren<Label>().Count(toast => toast.Text == "Reward Faild!"));
    }

    /// <summary>
    /// The rows come in pairs on either side of a limit, such as 19 and 20, or -1 and 0. The value
    /// is put into the JSON as it stands, so a row can hold a number or a string, and ' -5' shows
    /// that a leading space does not keep it from being read as -5.
    /// </summary>
    [Theory]
    [InlineData("show_interstitial_ads_interval", "'19'", 600, "is \"19\", below 20, so the default \"600\" holds")]
    [InlineData("show_interstitial_ads_interval", "'20'", 20, null)]
    [InlineData("secondary_interstitial_duration", "'1'", 600, "is \"1\", below 20, so the default \"600\" holds")]
    [InlineData("secondary_interstitial_duration", "20", 20, null)]
    [InlineData("m_firstInterstitialOffset", "' -5'", 240, "is \" -5\", below 20, so the default \"240\" holds")]
    [InlineData("m_firstInterstitialOffset", "'21'", 21, null)]
    [InlineData("countSpawn", "-1", 30, "is \"-1\", below 0, so the default \"30\" holds")]
    [InlineData("countSpawn", "'0'", 0, null)]
    [InlineData("cooldown_native", "'-3'", 5, "is \"-3\", below 0, so the default \"5\" holds")]
    [InlineData("cooldown_native", "'0'", 0, null)]
    public void A_remote_value_below_its_least_is_warned_and_its_default_applies(
        string key, string value, float applied, string? warned)
    {
        using var run = new AdvertRun(_folder, $"{{'remote': {{'{key}': {value}}}}}");

        run.Player.Wait(3);

        var remote = FirebaseRemoteConfigs.Required;
        Assert.True(AdManager.Required.Isset);
        // Two of the values are read from AdManager instead of the remote settings, which also
        // proves that they were handed on.
        Assert.Equal(applied, key switch
        {
            "show_interstitial_ads_interval" => AdManager.Required.InterstitialInterval,
            "secondary_interstitial_duration" => remote.secondary_interstitial_duration,
            "m_firstInterstitialOffset" => AdManager.Required.InterstitialShowFirstOffset,
            "countSpawn" => remote.countSpawn,
            _ => remote.cooldown_native,
        });
        // Compares the complete list of warnings and errors, so an accepted value must log none
        // and a refused one exactly this line.
        Assert.Equal(
            warned is null ? [] : [$"services.json: \"{key}\" {warned}."],
            run.Log.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Line));
    }

    [Theory]
    [InlineData("{'remote': {'countspawn': '3'}}", "unknown key \"countspawn\" in \"remote\"")]
    [InlineData("{'units': {'bannr': 'mine'}}", "unknown key \"bannr\" in \"units\"")]
    [InlineData("{'adNetwork': 'IRONSOURCE'}", "\"IRONSOURCE\", which has no back end of its own, so \"MAX\" runs in its place")]
    public void Odd_settings_are_named_and_the_game_plays_on_without_them(string settings, string warned)
    {
        using var run = new AdvertRun(_folder, settings);

        run.Player.Play(Theme);
        run.Player.Wait(60);

        Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains(warned));
        Assert.DoesNotContain(run.Log, entry => entry.Level == LogLevel.Error);
        Assert.True(AdManager.Required.Isset);
        // Only the row naming IRONSOURCE ends up on MaxMediation; the other two do not choose a
        // network and must not land there.
        Assert.Equal(settings.Contains("IRONSOURCE"), AdManager.Required.AdController is MaxMediation);
        // With the default first offset of 240 s no interstitial is due within this minute.
        Assert.DoesNotContain(AdFormat.Interstitial, run.Shown.Select(advert => advert.Format));
    }

    /// <summary>
    /// An interval of 1 is refused, so the defaults hold, and with a first offset of 240 s there
    /// may be no interstitial in 200 s. At 20 about ten fit, hence at least 8 and at most 12.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("20", 8)]
    public void At_any_accepted_interval_the_field_shows_four_fifths_of_the_time_however_often_a_button_asks_for_an_advert(
        string seconds, int leastInterstitials)
    {
        using var run = new AdvertRun(
            _folder,
            $"{{'remote': {{'show_interstitial_ads_interval': '{seconds}', 'm_firstInterstitialOffset': '{seconds}'}}}}");
        run.Player.Play(Theme);
        var (from, samples, clear) = (Clock.Now, 0, 0);

        // Asks for an advert four times a second and notes each time whether the screen is free of
        // one, so the share of clear samples stands for the share of time.
        while (Clock.Now - from < 200)
        {
            AdManager.Required.ShowInterForce();
            clear += Screen.Advert is null ? 1 : 0;
            samples++;
            run.Player.Wait(0.25f);
        }

        Assert.InRange(run.Shown.Count(advert => advert.Format == AdFormat.Interstitial), leastInterstitials, 12);
        // The cast matters: dividing the whole numbers would give 0 for any share below one.
        Assert.InRange(clear / (float)samples, 0.8f, 1);
    }

    [Fact]
    public void The_second_day_begins_at_the_first_midnight()
    {
        // The clock starts at 23:59 on day 0 and at 00:01 on day 1. Both runs use the same folder,
        // so the second finds the first launch date already stored, and it must keep it.
        foreach (var day in new[] { 0, 1 })
        {
            using var run = new AdvertRun(_folder, day: day);
            run.Player.Wait(1);
            Assert.Equal(day == 1, FirebaseRemoteConfigs.Required.use_native_cheat);
            Assert.Equal("2030-01-01", Preferences.Current.GetText(FirebaseRemoteConfigs.FirstLaunchKey));
        }
    }

    [Theory]
    [InlineData("17", "17, not a date")]
    [InlineData("'abc'", "\"abc\", not a date")]
    [InlineData("'2999-01-01'", "\"2999-01-01\", a day still to come")]
    public void A_first_launch_that_is_not_a_date_is_named_and_the_days_count_afresh(string stored, string named)
    {
        // Written before the game starts, since the date is read during launch.
        File.WriteAllText(_folder[Preferences.FileName], $"{{'FirstLaunchDate': {stored}}}".Replace('\'', '"'));
        // A block, so that this run is disposed before the next one opens the same folder.
        using (var run = new AdvertRun(_folder))
        {
            run.Player.Wait(10);
            List<bool> answers = [];
            AdManager.Required.ShowReward(answers.Add);
            run.Player.Wait(4);

            Assert.Equal([true], answers);
            Assert.Contains(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.Contains($"is {named}: the days count from today"));
            Assert.Equal("2030-01-01", Preferences.Current.GetText(FirebaseRemoteConfigs.FirstLaunchKey));
        }

        using var next = new AdvertRun(_folder, day: 1);
        next.Player.Wait(1);
        // The date was replaced by a valid one in the first run, so the next day starts without a
        // warning and counts as the second.
        Assert.DoesNotContain(next.Log, entry => entry.Level >= LogLevel.Warning);
        Assert.True(FirebaseRemoteConfigs.Required.use_native_cheat);
    }

    /// <summary>
    /// The height is capped at 200 and the width follows: 1200 x 200 / 627 is 382.8, cut to 382.
    /// For the 1 by 900 picture the width would come to 0.2, so it is held at 1.
    /// </summary>
    [Theory]
    [InlineData(1200, 627, 382, 200)]
    [InlineData(200, 200, 200, 200)]
    [InlineData(1, 900, 1, 200)]
    public void A_native_picture_is_capped_in_size_and_stays_whole_for_every_view(
        int width, int height, int cappedWidth, int cappedHeight)
    {
        using var run = new AdvertRun(_folder);
        var picture = new Texture(width, height, () => [.. Enumerable.Repeat(Pixel.From(Color.Red), width * height)]);
        // Hands the same texture to every request, so two views share it, as the next two calls
        // need.
        AdvertRun.Billboard.NativeCreatives = _ => new NativeCreative { Images = [picture] };
        run.Player.Wait(1);

        ScreenNativeShow.Required.ShowFullNative(null, "native_item");
        ScreenNativeShow.Required.ShowHalft(null, "native_item");

        // Reads the size from the texture that was handed in, so the reduction must happen in
        // place. The red pixel shows that its content survived the second view too.
        Assert.Equal((cappedWidth, cappedHeight, Color.Red), (picture.Width, picture.Height, picture[0, 0]));
        Assert.Equal([picture, picture], run.All<NativeAdsItem>().Select(view => view.img?.Sprite?.Texture));
    }

    [Fact]
    public void A_native_screen_counts_down_to_its_close_button_and_a_click_brings_the_next_advert()
    {
        using var run = new AdvertRun(_folder);
        run.Player.Wait(10);
        var wasClosed = false;
        ScreenNativeShow.Required.ShowAoaNative(() => wasClosed = true, "native_item");
        var headline = run.All<NativeAdsItem>().Single().headline!;
        var first = headline.Text;

        run.Player.Wait(1.3f);
        // The countdown is still running after 1.3 s, so there must be no way to close the screen
        // yet.
        Assert.Null(Screen.Button("closeNative"));
        run.Player.Press("nativeAdvert");
        run.Player.Wait(0.5f);
        // The click swaps the advert within the open screen: the same label now carries another
        // headline.
        Assert.NotEqual(first, headline.Text);
        Assert.Equal(1, run.Count("Admob_click"));

        run.Player.Press("closeNative");
        // The callback and the removal of the view are checked only after this wait, as closing
        // may take its time.
        run.Player.Wait(2.2f);
        Assert.True(wasClosed);
        Assert.Empty(run.All<NativeAdsItem>());
    }

    [Fact]
    public void The_journal_stays_bounded_and_a_failure_to_write_it_warns_once()
    {
        using var run = new AdvertRun(_folder);
        for (var i = 0; i < 300; i++)
        {
            // The long name makes an entry of more than 1000 bytes, and the index serves as its
            // value so that the newest one can be recognised.
            GoogleFirebase.instance!.LogFirebaseRevenue("unused", new AdRevenue(i, new string('n', 1000), "unit", "Banner"));
        }

        // The lower bound guards against trimming that throws nearly everything away; the check
        // after it makes sure that the newest entry, number 299, is kept.
        Assert.InRange(new FileInfo(_folder[Journal.FileName]).Length, Journal.MaxBytes / 3, Journal.MaxBytes);
        Assert.Equal(299, (double)run.Reports[^1]["parameters"]!["value"]!);

        File.Delete(_folder[Journal.FileName]);
        // A folder under the journal's name makes each write to it fail. Two events follow, and
        // the log may hold one warning for both.
        Directory.CreateDirectory(_folder[Journal.FileName]);
        GoogleFirebase.instance!.ShowIntersial();
        GoogleFirebase.instance.ShowIntersial();
        Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning);
    }
}

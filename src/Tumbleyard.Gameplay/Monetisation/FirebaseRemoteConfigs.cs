/*
 * Brings the remote settings into public fields and hands the advert settings to AdManager.
 * OnInitialize starts InitFirebase, which checks the dependencies, fetches, activates and ends in
 * TryApply; a failure at one of these steps is logged and ends the chain. SetupDay runs beside it
 * and stores the first launch day, which Apply needs for use_native_cheat. FetchedEvent is
 * announced last, when the fields and AdManager are already set.
 */
using System.Globalization;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Services;
using Tumbleyard.Services.Remote;
using Tumbleyard.Services.Reporting;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Fetches the remote values once a run, and configures the adverts with them. Until it has, no advert starts.</summary>
public sealed class FirebaseRemoteConfigs : Singleton<FirebaseRemoteConfigs>
{
    public const string FirstLaunchKey = "FirstLaunchDate";
    public const string DayCountKey = "DayCount";
    public const string FetchedEvent = "REMOTE_FEATCHED";

    private const string DateFormat = "yyyy-MM-dd";
    private const string IntervalKey = "show_interstitial_ads_interval";

    public string? firebaseApp;
    public bool ingame_ads_enable;
    public bool show_default_native;
    public bool use_inter_spawn;
    public int countSpawn;
    public float secondary_interstitial_duration;
    public float m_firstInterstitialOffset;
    public int cooldown_native;

    /// <summary>Turns every advert off, and grants every reward without one.</summary>
    public bool forceRemoveAds;

    public bool show_cheat_native;

    /// <summary>The run began on a later day than the first launch.</summary>
    public bool use_native_cheat;

    private static IRemoteValues Remote => ServiceHub.Current.Remote;

    public async Routine InitFirebase()
    {
        // Nothing else is asked of the remote service until its dependencies are known to be
        // available.
        var status = await Remote.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        firebaseApp = Remote.Application;
        SetupFirebase();
    }

    public void SetupFirebase()
    {
        ServiceHub.Current.Analytics.SessionTimeout = TimeSpan.FromMinutes(30);
        _ = FetchDataAsync();
    }

    public async Routine FetchDataAsync()
    {
        // With zero expiry a cached copy counts as stale at once, so the fetch asks the server for
        // current values.
        var fetch = Remote.Fetch(cacheExpiry: TimeSpan.Zero);
        await fetch;
        FetchComplete(fetch);
    }

    public void FetchComplete(Operation<FetchStatus> fetchTask)
    {
        // FetchComplete is public and may be handed an operation still running, whose status would
        // say nothing about this fetch.
        if (!fetchTask.IsCompleted)
        {
            Log.Error("RemoteConfigs Retrieval hasn't finished.");
        }
        else if (Remote.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {Remote.LastFetchStatus}");
        }
        else
        {
            // Fetched values take effect only on activation, so they are read in its completion
            // callback and not here.
            Remote.Activate().OnCompleted(TryApply);
        }
    }

    public void SetupDay()
    {
        var preferences = Preferences.Current;
        if (preferences.Has(FirstLaunchKey))
        {
            // Left as it is, a text that is not a date would stop every advert, rewarded ones too, in this run and every
            // later one; a day still to come would keep the second day from coming until long after it.
            var why = !TryGetFirstLaunch(out var firstLaunch) ? "not a date"
                : firstLaunch.Date > Clock.Calendar.Date ? "a day still to come"
                : null;
            // The stored day is a date, today or earlier, and is kept. A missing or unusable one
            // falls through to the writing below.
            if (why is null)
            {
                return;
            }

            Log.Warning($"\"{FirstLaunchKey}\" is {preferences.Quote(FirstLaunchKey)}, {why}: the days count from today.");
        }

        // Written without a time, so it reads back as midnight, and with the invariant culture
        // that TryGetFirstLaunch parses with. A device culture with another calendar could write a
        // different year.
        preferences.Set(FirstLaunchKey, Clock.Calendar.ToString(DateFormat, CultureInfo.InvariantCulture));
        preferences.Set(DayCountKey, 1);
        preferences.Save();
    }

    /// <summary>Counted from the midnight that began that day.</summary>
    public int GetDaysSinceFirstLaunch() => TryGetFirstLaunch(out var firstLaunch)
        ? (Clock.Calendar - firstLaunch).Days
        : throw new FormatException(
            $"\"{FirstLaunchKey}\" is {Preferences.Current.Quote(FirstLaunchKey)}, which is not a date.");

    public void InitAdjust() => ServiceHub.Current.Attribution.Start(
        new AttributionConfig(ServiceHub.Current.Settings.AttributionToken, IsProduction: true)
        {
            LogLevel = LogLevel.Information,
            SendsInBackground = true,
            OpensDeferredDeepLinks = true,
            MayReadAdServiceInfo = true,
            MayReadAdvertisingId = true,
        });

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Not awaited: the fetch goes on in the background while start-up continues with SetupDay.
        _ = InitFirebase();
        SetupDay();
    }

    private static bool TryGetFirstLaunch(out DateTime firstLaunch) => DateTime.TryParse(
        Preferences.Current.GetText(FirstLaunchKey), CultureInfo.InvariantCulture, out firstLaunch);

    /// <summary>
    /// Accepts an optional sign and surrounding spaces but no fraction: "45" gives 45, "4.5"
    /// throws. The FormatException is the type that TryApply catches, so one bad number ends the
    /// whole Apply.
    /// </summary>
    private static int WholeNumber(string key) => int.TryParse(Remote.GetText(key), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{key}\" is \"{Remote.GetText(key)}\", which is not a whole number.");

    // A bad value is bad input, not a fault of the game: what was read before it stays, and no advert starts.
    private void TryApply()
    {
        try
        {
            // Only a FormatException is caught here; another kind of exception passes through to
            // the caller.
            Apply();
        }
        catch (FormatException error)
        {
            Log.Error($"The remote values were not applied: {error.Message}");
        }
    }

    /// <summary>
    /// Fills the fields in order and calls SetConfig after them, so a number that cannot be read
    /// throws before AdManager is configured or FetchedEvent announced.
    /// </summary>
    private void Apply()
    {
        ingame_ads_enable = Remote.GetFlag("in_game_ads_enabled");
        show_default_native = Remote.GetFlag("show_default_native");
        show_cheat_native = Remote.GetFlag("show_cheat_native");
        secondary_interstitial_duration = WholeNumber("secondary_interstitial_duration");
        m_firstInterstitialOffset = WholeNumber("m_firstInterstitialOffset");
        use_inter_spawn = Remote.GetFlag("use_inter_spawn");
        countSpawn = WholeNumber("countSpawn");
        cooldown_native = WholeNumber("cooldown_native");
        if (forceRemoveAds)
        {
            // The first argument is false whatever in_game_ads_enabled says, and the interval
            // comes from secondary_interstitial_duration, so IntervalKey is not read on this path.
            AdManager.Required.SetConfig(false, secondary_interstitial_duration, m_firstInterstitialOffset);
            show_default_native = false;
        }
        else
        {
            // Worked out before SetConfig, so an unreadable date throws while the adverts are
            // still unconfigured. If the first launch was on Monday, Tuesday at 00:30 is 24.5
            // hours after its midnight and gives 1, while Monday at 23:59 gives 0.
            var days = GetDaysSinceFirstLaunch();
            AdManager.Required.SetConfig(ingame_ads_enable, WholeNumber(IntervalKey), m_firstInterstitialOffset);
            use_native_cheat = days >= 1;
        }

        if (!ingame_ads_enable)
        {
            // Runs on both paths above; without a Loading instance the assignment is skipped.
            Loading.Instance?.isLoadingOpen = false;
        }

        EventData.Announce(FetchedEvent);
    }
}

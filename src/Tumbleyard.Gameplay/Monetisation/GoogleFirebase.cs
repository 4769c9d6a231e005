/*
 * Turns game happenings into analytics events and user properties. The event methods go through
 * Send, or SendItem when the sole parameter is an item name, and the property methods go through
 * SetUserProperty. One component is registered for the run in OnCreate and reached through
 * instance, which is null before that, so callers use a null-conditional call and the report is
 * dropped if nothing is registered.
 */
using System.Globalization;
using Tumbleyard.Services;
using Tumbleyard.Services.Mediation;
using Tumbleyard.Services.Reporting;

namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>
/// Every analytics event and user property of the game. Reports depend on the names as they stand, slips included.
/// </summary>
public sealed class GoogleFirebase : Component
{
    public float timeInFixed;

    public static GoogleFirebase? instance => Run.Local<Registration>().Component.IfPresent();

    public void LogChoiseTheme(string theme) => Send("monster_theme_choise", new Parameter("monster_theme", theme));

    public void LogRewardItem(string itemName) => SendItem("reward_item", itemName);

    public void AdmobClick(string adFormat, string adUnitId) =>
        Send("Admob_click", new("ad_format", adFormat), new("ad_unit_id", adUnitId));

    /// <summary>
    /// Called by the interstitial controllers of both back ends once the advert is on screen, not
    /// when it is requested.
    /// </summary>
    public void ShowIntersial() => Send("show_interstitial_ads");

    /// <summary>Reports an impression's revenue, under the unit that the record itself names.</summary>
    public void LogFirebaseRevenue(string adUnitId, AdRevenue adInfo) => Send(
        "ad_impression",
        new("ad_platform", "AppLovin"),
        new("ad_source", adInfo.NetworkName),
        new("ad_unit_name", adInfo.AdUnitIdentifier),
        new("ad_format", adInfo.AdFormat),
        new("value", adInfo.Revenue),
        new("currency", "USD"));

    public void DropItemTrack(string itemName) => SendItem("drop_item", itemName);

    public void PickupItem(string itemName) => SendItem("pickup_item", itemName);

    /// <summary>
    /// The mode is sent as a number, unlike the times and levels below, which are sent as text.
    /// </summary>
    public void StartMode(int mode) => Send("start_mode", new Parameter("mapId", mode));

    public void ClickButton(string name) => Send("button_click", new Parameter("buttonName", name));

    public void UsedByUser(string itemName) => SendItem("usedByUser", itemName);

    /// <summary>
    /// The time goes through Text, so 75 is reported as the string "75" and not as a number.
    /// </summary>
    public void LevelPassed(string level, int time_spent) =>
        Send("level_passed", new("level", level), new("time_spent", Text(time_spent)));

    /// <summary>
    /// The event name ends in a space, so a search of the reports for the name without it finds
    /// nothing.
    /// </summary>
    public void LevelFailed(string level, int time_spent) =>
        Send("level_failed ", new("level", level), new("time_spent", Text(time_spent)));

    public void IntersialSuccess(string placement) => Send("interstitial_ads_success", new Parameter("placement", placement));

    public void ShowReward(string rw_item) => Send("show_rewarded_ads", new Parameter("rw_item", rw_item));

    public void RewardSuccess(string placement, string result) =>
        Send("rewarded_ads_success", new("placement", placement), new("result", result));

    public void UIAppear(string screenName, string popupName) =>
        Send("ui_appear", new("screen_name", screenName), new("name", popupName));

    /// <summary>
    /// Reported as buttonClicked, apart from the button_click event of ClickButton, so the two are
    /// counted separately.
    /// </summary>
    public void ButtonClicked(string buttonName) => Send("buttonClicked", new Parameter("buttonName", buttonName));

    public void ItemUnlocked(string itemName, string itemLevel, string itemLevelName) =>
        Send("ItemUnlocked", new("itemName", itemName), new("itemlevel", itemLevel), new("itemLevelName", itemLevelName));

    /// <summary>
    /// Property values are strings, so the methods below convert their numbers with Text before
    /// calling this.
    /// </summary>
    public void SetUserProperty(string propertyName, string propertyValue)
    {
        ServiceHub.Current.Analytics.SetUserProperty(propertyName, propertyValue);
        Log.Information($"User property '{propertyName}' set to '{propertyValue}'.");
    }

    public void setMaxLevel(int maxLevel) => SetUserProperty("level_max", Text(maxLevel));

    public void setLastLevel(int lastLevel) => SetUserProperty("level_max", Text(lastLevel));

    public void lastPlacement(string last_placement) => SetUserProperty("last_placement", last_placement);

    public void totalIntertisal(int total) => SetUserProperty("total_interstitial_ads", Text(total));

    public void total_rewarded_ads(int total) => SetUserProperty("total_rewarded_ads", Text(total));

    // The steps below are not reported.
    public void NativeApiCall() { }

    public void NativeFailed(string naviveID) { }

    public void NativeClicked(string naviveID) { }

    public void NativeApiSuccess(string naviveID) { }

    public void InterClicked() { }

    public void ShowIntersialFailded() { }

    /// <summary>
    /// The overloads without arguments report nothing, while RewardSuccess and ShowReward with
    /// arguments send events. Leaving the arguments out of a call still compiles but silences the
    /// report.
    /// </summary>
    public void RewardSuccess() { }

    public void ShowReward() { }

    public void RewardClicked() { }

    public void RewardFaild() { }

    protected override void OnCreate()
    {
        // The first component to be created registers itself and outlives scene changes. A later
        // copy, for instance from a scene that is loaded again, finds instance taken and removes
        // its whole owner, not just this component.
        if (instance is null)
        {
            // Registered through Run.Local rather than a static field, so the registration belongs
            // to the current run.
            Run.Local<Registration>().Component = this;
            Owner.Root.SurvivesSceneChanges = true;
        }
        else
        {
            Owner.Remove();
        }
    }

    /// <summary>
    /// Called with a name alone, as in ShowIntersial, it passes an empty span of parameters.
    /// </summary>
    private static void Send(string name, params ReadOnlySpan<Parameter> parameters) =>
        ServiceHub.Current.Analytics.LogEvent(name, parameters);

    private static void SendItem(string name, string itemName) => Send(name, new Parameter("item_name", itemName));

    /// <summary>
    /// The invariant culture keeps the text the same on every device; the minus sign, for one, can
    /// differ between cultures.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private sealed class Registration
    {
        public GoogleFirebase? Component { get; set; }
    }
}

/*
 * Runs moves as discarded routines: a public method returns void, while a private routine finds a
 * container by name and awaits its push or pop. The pushes also raise an event afterwards. The
 * first controller created registers itself, and Instance, Required and ContainerManager read that
 * registration. Popups, screens and activities have containers of their own, so closing one kind
 * leaves the others alone.
 */
using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Foundation.Events;

namespace Tumbleyard.Gameplay.Shell.Navigation;

/// <summary>The game's way to popups, screens and activities. Every move returns at once and runs on by itself.</summary>
public sealed class MainNavigationController : NavigationLauncher
{
    public const string SHOW_POPUP = "SHOW_POPUP";
    public const string SHOW_ACTIVITIES = "SHOW_ACTIVITIES";
    public const string Screens = "Screens";
    public const string Modals = "Modals";
    public const string Activities = "Activities";

    private const float NoticeDelay = 0.1f;

    private ViewContainer? activityContainer;

    /// <summary>
    /// Callers must expect null here; Required throws instead.
    /// </summary>
    public static MainNavigationController? Instance => Run.Local<Registration>().Controller.IfPresent();

    public static MainNavigationController Required =>
        Instance ?? throw new InvalidOperationException("The scene has no navigation root.");

    public static NavigationLauncher? ContainerManager => Instance;

    /// <summary>
    /// Looked up on first use and then kept for ShowAlone and PreloadActivities.
    /// </summary>
    private ViewContainer KeptActivities => activityContainer ??= Find(Activities);

    public void ShowPopup(string modalName) => ShowPopup(new ModalOptions(modalName));

    public void ShowPopup(ModalOptions options) => _ = PushPopup(options);

    public void ClosePopup() => _ = Pop(Modals);

    public void ShowScreen(string screenName) => _ = PushScreen(screenName);

    public void CloseScreen() => _ = Pop(Screens);

    public void ShowDeath() => ShowScreen(UIName.DeathScreen);

    public void ShowActivities(string activitiesName) => ShowActivities(new ActivityOptions(activitiesName));

    public void ShowActivities(ActivityOptions options) => _ = ShowAlone(options);

    public void CloseActivities() => _ = HideActivities();

    // Views are built at once from code, so there is nothing to wait for.
    public void PreloadActivities(string options) => Run.Guard(() => KeptActivities.Preload(options));

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            // Registered before the base setup, so that code run by it can already reach Instance.
            Run.Local<Registration>().Controller = this;
            base.OnCreate();
        }
        else if (Instance != this)
        {
            // A second controller removes its own object and skips the base setup, which leaves
            // the registered one in charge.
            Owner.Remove();
        }
    }

    private async Routine PushPopup(ModalOptions options)
    {
        // SHOW_POPUP goes out twice: here before the push, and again after it with the options,
        // through the typed dispatcher.
        EventData.Announce(SHOW_POPUP);
        await Find(Modals).Push(options);
        // The delay counts from the end of the push, since the push is awaited first.
        await Wait.Unowned(NoticeDelay);
        EventDispatcher<ModalOptions>.DispatchEvent(SHOW_POPUP, options);
    }

    private async Routine PushScreen(string key)
    {
        await Find(Screens).Push(new ViewOptions(key));
        await Wait.Unowned(NoticeDelay);
        EventData.Announce(SHOW_ACTIVITIES);
    }

    private async Routine Pop(string container) => await Find(container).Pop(isAnimated: true);

    // Looked up inside the routine, so that a missing container ends the move instead of reaching the caller.
    private async Routine HideActivities() => await Find(Activities).HideAll(isAnimated: true);

    private async Routine ShowAlone(ActivityOptions options)
    {
        // Hiding is awaited before the push, so the new activity does not enter while the old ones
        // are still leaving.
        await KeptActivities.HideAll(isAnimated: true);
        await KeptActivities.Push(options);
        EventDispatcher<ActivityOptions>.DispatchEvent(SHOW_ACTIVITIES, options);
    }

    private sealed class Registration
    {
        public MainNavigationController? Controller { get; set; }
    }
}

/*
 * Exercises dialogs, popups, activities and toasts in a scene that holds just the overlays,
 * without the rest of the game. Each test gets its own run from the field initialiser, and the
 * managers are reached through their Required accessors. Navigation calls return before their
 * moves are done, so tests issue them and then let game time pass before looking at the views.
 */
using Tumbleyard.Content.Interface;
using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Navigation;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests.Gameplay.Shell;

public sealed class NavigationTests : IDisposable
{
    private readonly TestRun _test = new(scene => Overlays.AddTo(scene, toastHeight: 0));

    private static MainNavigationController Navigation => MainNavigationController.Required;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("Ok", true)]
    [InlineData("Cancel", false)]
    public void A_dialog_answers_once_however_fast_it_is_pressed(string button, bool answer)
    {
        var player = new Player(_test.Run);
        List<bool> answers = [];
        ConfirmDialogManager.Required.ShowDialog("Title", "Sure?", answers.Add);
        player.Wait(0.3f);
        Assert.Equal("Sure?", _test.All<DialogPopup>().Single().m_context.Text);

        // The position is kept because the button may be gone after the first tap; the second tap
        // then hits the same spot on the screen.
        var place = Screen.Button(button)!.Owner.Position;
        player.TapScreen(place);
        player.TapScreen(place);
        player.Wait(0.5f);

        Assert.Equal([answer], answers);
        Assert.Empty(_test.All<View>());
        // Nothing may be left at that spot to catch input once the dialog has closed.
        Assert.Empty(_test.Run.UI.RayCast(place));
    }

    [Fact]
    public void A_popup_is_announced_at_once_and_again_after_it_has_come_in()
    {
        List<string> heard = [];
        // Both listeners use the same event name but are kept apart by payload type: the plain
        // event arrives first, the one with options after the popup has come in, between 0.25 and
        // 0.35 seconds.
        EventDispatcher<EventData>.AddListener("SHOW_POPUP", _ => heard.Add("asked"));
        EventDispatcher<ModalOptions>.AddListener("SHOW_POPUP", options => heard.Add(options.Key));

        Navigation.ShowPopup("Settings");
        _test.Wait(0.25f);
        Assert.Equal(["asked"], heard);
        _test.Wait(0.1f);
        Assert.Equal(["asked", "Settings"], heard);

        // This scene has build index 0.
        Assert.Null(Screen.Button("backToHomeButton"));
        Assert.NotNull(Screen.Button("closeButton"));
    }

    [Fact]
    public void Overlapping_moves_keep_their_order_and_a_failed_one_holds_up_nothing()
    {
        // The unknown view accounts for the one fault. The queue goes on to open DialogPopup, and
        // ClosePopup then removes that top one, which leaves Settings.
        _test.ExpectFaults(1);
        Navigation.ShowPopup("Settings");
        Navigation.ShowPopup("No such view");
        Navigation.ShowPopup("DialogPopup");
        Navigation.ClosePopup();
        _test.Wait(1);

        Assert.IsType<SettingPanel>(Assert.Single(_test.All<View>()));
    }

    [Fact]
    public void Activities_show_one_at_a_time_and_the_death_screen_closes_itself()
    {
        Navigation.PreloadActivities("Settings");
        Navigation.ShowActivities("DialogPopup");
        // Showing Settings replaces DialogPopup, so a single view remains although two were
        // requested.
        Navigation.ShowActivities("Settings");
        _test.Wait(1);
        Assert.IsType<SettingPanel>(Assert.Single(_test.All<View>()));

        Navigation.CloseActivities();
        // Issued without a wait after the close, so the death screen has to come in after Settings
        // has left.
        Navigation.ShowDeath();
        _test.Wait(1);
        new Player(_test.Run).Press("continueButton");
        _test.Wait(1);
        Assert.Empty(_test.All<View>());
    }

    [Fact]
    public void A_toast_rises_fades_and_goes()
    {
        ToastMessageLogger.Required.LogMessage("Hello", Color.Red);
        var toast = _test.All<Label>().Single();
        // The parent is fetched while the toast is still in the scene, so its final position can
        // be read after removal.
        var plate = toast.Owner.Parent!;
        Assert.Equal((new Vector2(0, -300), Color.Red), (plate.LocalPosition, toast.Color));

        Assert.Equal(2, _test.WaitUntil(() => toast.IsRemoved, within: 3), tolerance: 0.02f);
        // The plate has risen 100 units, from -300 to -200, in the 2 seconds before it is removed.
        Assert.Equal((new Vector2(0, -200), Color.Clear), (plate.LocalPosition, toast.Color));
    }
}

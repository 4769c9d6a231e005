/*
 * Describes the settings popup, the yes-or-no dialog and the knock-out screen as templates, and
 * lists them by name for lookup. Each builder opens a window through AddWindow, fills it and adds
 * a view component to the root object. Buttons reach their code in two ways: Settings hands its
 * controls to SettingPanel, while the other two connect Clicked directly.
 */
using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Content.Interface;

/// <summary>The popups and screens. Each template's name is its key.</summary>
public static class Views
{
    public static readonly Template Settings = new(SettingPanel.Key, view =>
    {
        var (window, _) = view.AddWindow("Settings", 500, 380);
        view.Add(new SettingPanel
        {
            soundToggle = AddSwitch(window, "soundToggle", "Sound", "sound", -66),
            vibrationToggle = AddSwitch(window, "vibrationToggle", "Vibration", "vibration", -160),
            backToHomeButton = window.AddButton("backToHomeButton", Skin.Blue, Footer(0, 230), "home", "Home").Routed().Owner,
            closeButton = window.AddButton("closeButton", Skin.Red, Box.At(Anchor.TopRight, 16, 16, 58, 60), "close").Routed(),
        });
    });

    public static readonly Template Dialog = new(DialogPopup.Key, view =>
    {
        var (window, title) = view.AddWindow(string.Empty, 520, 300);
        // The lower inset of 122 clears the footer buttons, which reach 36 + 70 = 106 units up.
        var well = window.AddSkin(Skin.Well, Box.Fill(32, 122, 32, 62)).Owner;
        // Title and text start empty and are handed over for the dialog to fill. It must exist
        // before the buttons below can connect to it.
        var dialog = view.Add(new DialogPopup { m_title = title, m_context = well.AddLabel(string.Empty, 34, Box.Fill(16)) });
        // Centres at -108 and 108 with a width of 190 leave 26 units between the buttons.
        window.AddButton("Cancel", Skin.Red, Footer(-108, 190), "close", "No").Clicked += dialog.Cancel;
        window.AddButton("Ok", Skin.Green, Footer(108, 190), "check", "Yes").Clicked += dialog.Ok;
    });

    public static readonly Template PlayerDeath = new(UIName.DeathScreen, view =>
    {
        var (window, _) = view.AddWindow("Knocked out!", 520, 380);
        var well = window.AddSkin(Skin.Well, Box.Fill(32, 122, 32, 62)).Owner;
        well.AddImage("ui/burst", Box.Sized(180));
        well.AddImage("ui/tab-titan", Box.Sized(110)).Owner.LocalRotation = -20;
        window.AddButton("continueButton", Skin.Green, Footer(0, 260), "play", "Continue").Clicked +=
            static () => MainNavigationController.Required.CloseScreen();
        view.Add(new View());
    });

    /// <summary>
    /// A new view must be added to this array to be found by its key. Each reading makes new pairs
    /// around the same templates.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
        new[] { Settings, Dialog, PlayerDeath }.Select(view => KeyValuePair.Create<string, object>(view.Name, view));

    private static Box Footer(float x, float width) => Box.At(Anchor.Bottom, x, 36, width, 70);

    private static Toggle AddSwitch(SceneObject window, string name, string title, string glyph, float y)
    {
        var row = window.AddSkin(Skin.Well, Box.Across(Anchor.Top, y, 82, margin: 32)).Owner;
        row.AddImage("ui/glyph-" + glyph, Box.At(Anchor.Left, 18, 0, 50, 50));
        row.AddLabel(title, 30, Box.Fill(78, 0, 130, 0), Anchor.Left);
        // The label's right inset of 130 leaves room for this switch: 104 wide, 18 from the edge
        // and 8 to spare.
        var image = row.AddArea(name, Box.At(Anchor.Right, -18, 0, 104, 52)).Add(new Image());
        // The switch starts as on, whatever is stored, until SettingPanel or the player changes
        // it.
        return image.Owner.Add(new Toggle(image, Art.Sprite("ui/switch-on"), Art.Sprite("ui/switch-off")) { IsOn = true });
    }
}

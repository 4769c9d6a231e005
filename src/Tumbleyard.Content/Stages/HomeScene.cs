/*
 * Builds the home scene: kept managers, loader, overlays and scenery, then the theme cards and the
 * start button. The choice lives in SelectMapMain.lastSelectMapButton, and the prompt and the
 * start button both depend on it through IsUndecided.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Home;

namespace Tumbleyard.Content.Stages;

/// <summary>The home screen, where a theme is picked.</summary>
public static class HomeScene
{
    /// <summary>
    /// Build and Preloads.Home are handed over as functions, so neither runs when this field is
    /// initialised.
    /// </summary>
    public static readonly Scene Scene = new(SceneNames.Home, Build) { Preload = Preloads.Home };

    private static void Build(SceneObject scene)
    {
        // Adds nothing if a LevelConfiguration already exists, as when the player comes back from
        // another scene.
        KeptObjects.AddTo(scene);
        LoaderScreens.AddTo(scene);

        // Low enough for a toast to end its rise under the logo.
        Overlays.AddTo(scene, toastHeight: 30);

        var home = MenuScenery.AddTo(scene.AddCanvas("Home", CanvasOrder.Scene), "Scenery");
        home.AddImage("ui/logo", Box.At(Anchor.Top, 0, -10, 380, 180));
        AddThemes(home);

        home.AddButton("comingSoonButton", Skin.Purple, Box.At(Anchor.TopRight, -80, -14, 60, 62), "trophy")
            .Owner.Add(new CommingSoonFeature());
        var settings = home.AddButton("settingButton", Skin.Blue, Box.At(Anchor.TopRight, -14, -14, 60, 62), "gear");
        var rate = home.AddButton("rateButton", Skin.Blue, Box.At(Anchor.TopLeft, 14, -14, 170, 62), "star", "Rate us");
        home.Add(new SplashSceneManager { settingButton = settings.Routed(), rateButton = rate.Routed() });
    }

    private static void AddThemes(SceneObject home)
    {
        // Well above the foot of the screen, where a banner may lie.
        var footer = home.AddArea("Footer", Box.At(Anchor.Bottom, 0, 56, 0, 0));
        // Made before the list of themes, which takes the button in its initialiser.
        var start = footer.AddButton("start", Skin.Green, Box.At(Anchor.Bottom, 0, 0, 270, 88), "play", "Start");

        // The width follows the number of themes, with 70 to spare, so a new theme needs no change
        // here.
        var row = home.AddArea("Themes", Box.At(Anchor.Centre, 0, -18, (Theme.All.Count * ThemeCard.Width) + 70, 0));
        row.Add(new HorizontalLayout());
        row.Add(new FitsWidth(largestScale: 1.04f));
        var list = row.Add(new SelectMapMain { start = start });
        for (var index = 0; index < Theme.All.Count; index++)
        {
            ThemeCard.AddTo(list, index);
        }

        var prompt = footer.AddLabel("Pick your monsters!", 26, new Box(400, 36));
        prompt.Color = Ui.Gold;
        prompt.At(0, 113).Add(new Throb(0.04f, 0.8f));
        home.Add(new ShownWhile(prompt.Owner, IsUndecided));
        start.Owner.Add(new WakesWhen(() => !IsUndecided()));

        // True until a card is chosen, which shows the prompt and keeps start asleep; a choice
        // reverses both.
        bool IsUndecided() => list.lastSelectMapButton is null;
    }
}

/*
 * Builds the loader's canvas with two screens on it, each a MenuScenery backdrop with a logo,
 * tumbling monsters and a bar. AddTo makes the opening panel, then the overlay, which starts
 * switched off, and hands both with their bar fills to Loading. AddTitle is public, so the logo
 * over the city can be put on another canvas too.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Interface.Home;

/// <summary>The loader with its two screens: the opening panel and the scene-change overlay.</summary>
public static class LoaderScreens
{
    private static readonly string[] Tips =
    [
        FirstRunGuide.MouseHint,
        "Press a picked toy again to put it down.",
        "Titans are yours to steer: WASD to move, Space to attack.",
        "The eye button hides everything but the mayhem.",
        "Every theme has monsters of its own.",
    ];

    public static void AddTo(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Loader", CanvasOrder.Loader);

        var opening = AddTitle(canvas);
        AddTumbler(opening, Theme.All[0].Star, x: -345, size: 230, phase: 0.1f);
        AddTumbler(opening, Theme.All[1].Star, x: 345, size: 230, phase: 0.6f);

        var overlay = MenuScenery.AddTo(canvas, "Overlay");
        overlay.SetActive(false);
        overlay.AddImage("ui/logo", Box.At(Anchor.Top, 0, -20, 304, 144));
        foreach (var (index, theme) in Theme.All.Index())
        {
            // Subtracting 2 centres five themes: x runs -368, -184, 0, 184, 368. Tumbler keeps
            // only the fraction of the phase, so these become 0, 0.4, 0.8, 0.2 and 0.6, and no two
            // bombs go off together.
            AddTumbler(overlay, theme.Star, x: (index - 2) * 184, size: 200, phase: index * 0.4f);
        }

        // Starts empty because TipCycle writes the text whenever the overlay is switched on,
        // wrapping round after the last tip.
        overlay.AddLabel(string.Empty, 26, Box.Across(Anchor.Top, -172, 40, margin: 20)).Owner.Add(new TipCycle(Tips));

        canvas.Add(new Loading
        {
            openLoadObject = opening,
            startfilledImage = AddBar(opening),
            loader = overlay,
            filledImage = AddBar(overlay),
        });
    }

    /// <summary>The logo over the city.</summary>
    public static SceneObject AddTitle(SceneObject canvas)
    {
        var title = MenuScenery.AddTo(canvas, "Title");
        title.AddImage("ui/logo", new Box(684, 324)).At(0, 140).Add(new Wobble(3) { Travel = new Vector2(0, 7), Tilt = 1.2f });
        return title;
    }

    /// <summary>
    /// Returns only the fill, for Loading to hold. The inset of 8 leaves it 484 by 24 inside the
    /// 500 by 40 track.
    /// </summary>
    private static Image AddBar(SceneObject screen)
    {
        var track = screen.AddSkin(Skin.BarTrack, Box.At(Anchor.Bottom, 0, 8, 500, 40)).Owner;
        var fill = track.AddImage("ui/bar-fill", Box.Fill(8));
        track.AddLabel("Loading...", 19, Box.Fill());
        return fill;
    }

    /// <summary>
    /// The spot has no size, so its children are placed relative to the point on the pavement where
    /// the figure stands. The figure is placed before Tumbler is added, which reads its height on
    /// creation.
    /// </summary>
    private static void AddTumbler(SceneObject screen, Sprite figure, float x, float size, float phase)
    {
        var spot = screen.AddArea("Tumbler", Box.At(Anchor.Bottom, x, MenuScenery.Pavement, 0, 0));
        spot.Add(new Tumbler(phase)
        {
            Shadow = spot.AddImage("ui/shadow", new Box(size * 0.6f, 24)).At(0, 4),
            Figure = spot.AddImage(figure, Box.Sized(size)).At(0, size * 0.48f),
            Bomb = spot.AddImage("ui/bomb", Box.Sized(72)).Owner,
            Burst = spot.AddImage("ui/burst", Box.Sized(190)).At(-20, 50),
        });
    }
}

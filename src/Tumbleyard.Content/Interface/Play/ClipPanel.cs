using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Shell.Guide;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>The window of the tutorial clips: one for each entry of the catalogue that needs more than a tap.</summary>
public static class ClipPanel
{
    public static void AddTo(SceneObject canvas)
    {
        var panel = canvas.AddChild("Panel");
        panel.SetActive(false);
        var (window, _) = panel.AddWindow("How to use", 640, 510);
        window.Add(new PopIn());
        var close = window.AddButton("closeClick", Skin.Green, Box.At(Anchor.Bottom, 0, 32, 220, 66), "check", "Got it!");
        // A clip shows a gesture, so every entry that is more than a tap gets one made from its own, and no entry needs its own.
        var taught = Catalogue.Entries.Where(entry => entry.Gesture != Gesture.Tap);
        canvas.Add(new TutorialManager
        {
            tutorialObject = panel,
            closeClick = close.Routed(),
            TutorialClips = [.. taught.Select(entry => AddClip(window, entry))],
        });
    }

    private static SceneObject AddClip(SceneObject window, PaletteEntry entry)
    {
        var clip = window.AddArea(entry.ItemName, Box.Fill(32, 104, 32, 58));
        clip.SetActive(false);
        clip.Add(new GestureClip(entry));
        return clip;
    }
}

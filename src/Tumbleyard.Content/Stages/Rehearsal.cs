using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Stages;

/// <summary>
/// Uses every item once in a run that nobody sees, behind the loading overlay. The runtime compiles code when it first
/// runs, and that would otherwise stall the frame in which the player first uses the item.
/// </summary>
public static class Rehearsal
{
    private const float FrameSeconds = 0.1f;

    private static int _timesAsked;

    /// <summary>The job, the first time that a process asks.</summary>
    public static IReadOnlyList<Action> Jobs() => Interlocked.Increment(ref _timesAsked) == 1 ? [Hold] : [];

    private static void Hold()
    {
        UseEverything();

        // Loading leaves more garbage than the game ever keeps. Hand it back while the overlay hides the pause.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    private static void UseEverything()
    {
        using var run = new Run(TumbleyardGame.Definition with { Scenes = [PlayScene.Scene] }, new RunOptions());
        run.IsDrawing = false;
        run.Frame(FrameSeconds);

        // Titans come last, since their controls take the taps. The field has monsters of its own.
        var entries = Catalogue.Entries.Where(entry => entry.Category != ItemCategories.Monster);
        foreach (var entry in entries.OrderBy(entry => entry.Category == ItemCategories.Titan))
        {
            ItemUiManager.Required.currentItemData = entry.ToData();
            run.Input.Press(0, Camera.Main.WorldToScreen(new Vector2(-3, 9)));
            run.Input.Release(0, Camera.Main.WorldToScreen(new Vector2(0, 5)));
            do
            {
                run.Frame(FrameSeconds);
            }
            while (!run.Input.Touches.IsEmpty);
        }
    }
}

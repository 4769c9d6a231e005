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

    // Runs are independent, so the items are shared out among several, each on a core of its own.
    private const int Troupes = 4;

    private static int _timesAsked;
    private static int _troupesLeft = Troupes;

    /// <summary>The jobs, the first time that a process asks.</summary>
    public static IReadOnlyList<Action> Jobs() =>
        Interlocked.Increment(ref _timesAsked) == 1
            ? [.. Enumerable.Range(0, Troupes).Select(troupe => (Action)(() => Hold(troupe))), Outline.Rehearse]
            : [];

    private static void Hold(int troupe)
    {
        UseEverything(troupe);

        // Loading leaves more garbage than the game ever keeps. The last troupe hands it back while the overlay hides the pause.
        if (Interlocked.Decrement(ref _troupesLeft) == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        }
    }

    private static void UseEverything(int troupe)
    {
        using var run = new Run(TumbleyardGame.Definition with { Scenes = [PlayScene.Scene] }, new RunOptions());
        run.IsDrawing = false;
        run.Frame(FrameSeconds);

        // Titans come last, since their controls take the taps. The field has monsters of its own.
        var entries = Catalogue.Entries.Where(entry => entry.Category != ItemCategories.Monster)
            .OrderBy(entry => entry.Category == ItemCategories.Titan);
        foreach (var entry in entries.Where((_, index) => index % Troupes == troupe))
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

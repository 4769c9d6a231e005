namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>How many pixels wounds may still repaint in the current frame.</summary>
/// <remarks>A blade drawn through a heap tears a hundred limbs several times in one frame. Past the budget, wounds wait.</remarks>
internal sealed class PaintBudget : FrameBudget
{
    public static PaintBudget OfFrame => Run.Local<PaintBudget>();

    // About 4 ms of painting on a desktop processor.
    protected override int PerFrame => 100_000;
}

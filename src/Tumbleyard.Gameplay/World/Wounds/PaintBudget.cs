namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>How many pixels wounds may still repaint in the current frame.</summary>
/// <remarks>A blade drawn through a heap tears a hundred limbs several times in one frame. Past the budget, wounds wait.</remarks>
internal sealed class PaintBudget
{
    // About 4 ms of painting on a desktop processor.
    private const int PixelsPerFrame = 100_000;

    private long _frame = -1;
    private int _left;

    public static PaintBudget OfFrame
    {
        get
        {
            var budget = Run.Local<PaintBudget>();
            if (budget._frame != Clock.Frame)
            {
                (budget._frame, budget._left) = (Clock.Frame, PixelsPerFrame);
            }

            return budget;
        }
    }

    /// <summary>Whether anything may still be painted. The last wound let in may overspend.</summary>
    public bool HasRoom => _left > 0;

    public void Spend(int pixels) => _left -= pixels;
}

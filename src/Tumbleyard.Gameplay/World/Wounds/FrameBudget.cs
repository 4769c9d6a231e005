namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>How much of some work is still allowed in the current frame. Counted in pixels, so that runs repeat.</summary>
internal abstract class FrameBudget
{
    private long _frame = -1;
    private int _left;

    /// <summary>Whether anything may still be done. The last piece of work let in may overspend.</summary>
    public bool HasRoom => Left > 0;

    protected abstract int PerFrame { get; }

    private int Left
    {
        get
        {
            if (_frame != Clock.Frame)
            {
                (_frame, _left) = (Clock.Frame, PerFrame);
            }

            return _left;
        }
    }

    public void Spend(int pixels) => _left = Left - pixels;
}

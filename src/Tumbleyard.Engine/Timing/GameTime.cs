namespace Tumbleyard.Engine.Timing;

/// <summary>Counts frames and cuts their time into physics steps.</summary>
internal sealed class GameTime
{
    private const float LongestFrame = 0.1f;

    private double _unstepped;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps.</summary>
    public float StepFraction => (float)(_unstepped / Clock.Step);

    public void Advance(float seconds)
    {
        Delta = float.IsFinite(seconds) ? Math.Clamp(seconds, 0, LongestFrame) : 0;
        Now += Delta;
        _unstepped += Delta;
        Frame++;
    }

    public bool TakeStep()
    {
        if (_unstepped < Clock.Step)
        {
            return false;
        }

        _unstepped -= Clock.Step;
        return true;
    }
}

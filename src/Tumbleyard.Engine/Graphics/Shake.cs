/*
 * The constructor rolls the offsets once, and Advance moves along them by elapsed time, easing
 * from one to the next. An instance plays once, since nothing resets its elapsed time.
 */
namespace Tumbleyard.Engine.Graphics;

/// <summary>A zigzag of offsets that begins and ends at zero.</summary>
internal sealed class Shake
{
    private readonly Vector2[] _throws;
    private readonly float _duration;
    private float _elapsed;

    public Shake(float duration, float strength, int vibrato, float randomness, bool fadesOut)
    {
        _duration = duration;
        var count = Math.Max(2, (int)(vibrato * duration));
        _throws = new Vector2[count + 1];
        var angle = Dice.Looks.Range(0f, 360f);
        // The first and last entries are left at zero. A vibrato of 10 over 0.5 seconds gives 5
        // steps with 4 throws between.
        for (var i = 1; i < count; i++)
        {
            _throws[i] = Angles.Direction(angle) * strength * (fadesOut ? 1 - ((i - 1f) / count) : 1);
            angle += 180 + Dice.Looks.Range(-randomness, randomness);
        }
    }

    public bool IsOver => _elapsed >= _duration;

    public Vector2 Advance(float seconds)
    {
        _elapsed += seconds;
        if (IsOver)
        {
            return Vector2.Zero;
        }

        var place = _elapsed / _duration * (_throws.Length - 1);
        // Keeps index + 1 inside the array if rounding brings place up to the last entry.
        var index = Math.Min((int)place, _throws.Length - 2);
        return Vector2.Lerp(_throws[index], _throws[index + 1], Ease.OutQuad.At(place - index));
    }
}

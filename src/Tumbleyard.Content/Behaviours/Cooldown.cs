namespace Tumbleyard.Content.Behaviours;

/// <summary>Lets something happen at most once in so many seconds.</summary>
public sealed class Cooldown(float seconds)
{
    private float _readyAt;

    /// <summary>Whether it may happen now. If so, the wait for the next time begins.</summary>
    public bool TryUse()
    {
        if (Clock.Now < _readyAt)
        {
            return false;
        }

        _readyAt = Clock.Now + seconds;
        return true;
    }
}

namespace Tumbleyard.Engine.Tweening;

/// <summary>Advances a run's tweens, oldest first, so that a newer one on the same value wins.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Entity target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(float seconds)
    {
        // Tweens started by a completion begin in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!_tweens[i].IsOver)
            {
                Run.Guard((Tween: _tweens[i], seconds), static step => step.Tween.Advance(step.seconds));
            }
        }

        _tweens.RemoveAll(static tween => tween.IsOver);
    }
}

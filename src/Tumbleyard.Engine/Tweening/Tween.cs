using System.Runtime.CompilerServices;

namespace Tumbleyard.Engine.Tweening;

/// <summary>
/// A change spread over time. It ends silently with its target. A routine can await it, which makes a sequence.
/// </summary>
public sealed class Tween : INotifyCompletion
{
    private readonly float _duration;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private Action? _completed;
    private float _elapsed;
    private bool _isKilled;

    private Tween(Entity target, float duration, Ease ease, Action<float> apply)
    {
        Target = target;
        _duration = duration;
        _ease = ease;
        _apply = apply;
    }

    public bool IsCompleted { get; private set; }

    internal Entity Target { get; }

    internal bool IsOver => IsCompleted || _isKilled || Target.IsRemoved;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, which ends at exactly 1.</summary>
    public static Tween Start(Entity target, float duration, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        var tween = new Tween(target, duration, ease, apply);
        Run.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => _isKilled = true;

    public void OnCompleted(Action continuation) => _completed += continuation;

    public Tween GetAwaiter() => this;

    public void GetResult()
    {
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        IsCompleted = _elapsed >= _duration - 0.00001f;
        _apply(IsCompleted ? 1 : _ease.At(_elapsed / _duration));
        if (IsCompleted)
        {
            _completed?.Invoke();
        }
    }
}

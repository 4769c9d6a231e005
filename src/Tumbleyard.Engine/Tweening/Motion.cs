namespace Tumbleyard.Engine.Tweening;

/// <summary>An authored tween that waits to be played: the whole animation of a simple machine.</summary>
public sealed class Motion(string name, float duration, Action<float> apply, Ease ease) : Component
{
    private Tween? _playing;

    /// <summary>Plays it from its beginning. Asked for a clip of another name, it does nothing.</summary>
    public void Play(string? clip = null)
    {
        if ((clip ?? name) == name)
        {
            _playing?.Kill();
            _playing = Tween.Start(this, duration, apply, ease);
        }
    }
}

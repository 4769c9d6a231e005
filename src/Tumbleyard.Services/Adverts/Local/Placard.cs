namespace Tumbleyard.Services.Adverts.Local;

/// <summary>A local advert on the screen.</summary>
public sealed class Placard
{
    /// <summary>Seconds after which a full-screen placard has been watched, and closes.</summary>
    public const float Duration = 3;

    private readonly float _shownAt = Clock.Now;

    internal Placard(AdFormat format, int edition) => (Format, Edition) = (format, edition);

    internal event Action? Clicked;

    internal event Action? Dismissed;

    public AdFormat Format { get; }

    /// <summary>Decides what it advertises.</summary>
    public int Edition { get; }

    /// <summary>In pixels, where the game has chosen one.</summary>
    public Vector2? Size { get; internal init; }

    public float SecondsLeft => MathF.Max(0, Duration - (Clock.Now - _shownAt));

    /// <summary>The player pressed the advert itself.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>The player pressed its close button.</summary>
    public void Dismiss() => Dismissed?.Invoke();
}

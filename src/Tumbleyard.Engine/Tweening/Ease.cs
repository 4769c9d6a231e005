namespace Tumbleyard.Engine.Tweening;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InSine,
    InOutSine,

    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,
}

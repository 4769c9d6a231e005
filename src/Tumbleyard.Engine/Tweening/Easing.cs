namespace Tumbleyard.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Gives an overshoot of a tenth.
    private const float Back = 1.70158f;

    /// <summary>The share of the change that is done at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * (((Back + 1) * (t - 1)) + Back)),
        _ => t,
    };
}

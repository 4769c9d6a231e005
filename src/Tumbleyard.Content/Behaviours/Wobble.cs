namespace Tumbleyard.Content.Behaviours;

/// <summary>Keeps a free box alive: it swings about the place, angle and size that it starts with.</summary>
public sealed class Wobble(float period) : Component
{
    private Vector2 _restingPlace;
    private float _restingAngle;

    public Vector2 Travel { get; init; }

    /// <summary>In degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>A steady turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>The share of a period by which it is ahead.</summary>
    public float Phase { get; init; }

    protected override void OnCreate() => (_restingPlace, _restingAngle) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnAnimate()
    {
        var (sine, cosine) = MathF.SinCos(((Clock.Now / period) + Phase) * MathF.Tau);
        Owner.LocalPosition = _restingPlace + (Travel * sine);
        Owner.LocalRotation = _restingAngle + (Tilt * cosine) + (Spin * Clock.Now % 360);
        if (Swell != 0)
        {
            Owner.LocalScale = new Vector2(1 + (Swell * sine));
        }
    }
}

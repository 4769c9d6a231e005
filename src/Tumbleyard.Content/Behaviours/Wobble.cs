namespace Tumbleyard.Content.Behaviours;

/// <summary>Swings its object about the place and the angle that it starts with.</summary>
public sealed class Wobble(float period) : Component
{
    private Vector2 _restingPlace;
    private float _restingAngle;

    public Vector2 Travel { get; init; }

    /// <summary>In degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>The share of a period by which it is ahead.</summary>
    public float Phase { get; init; }

    protected override void OnCreate() => (_restingPlace, _restingAngle) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnAnimate()
    {
        var (sine, cosine) = MathF.SinCos(((Clock.Now / period) + Phase) * MathF.Tau);
        Owner.LocalPosition = _restingPlace + (Travel * sine);
        Owner.LocalRotation = _restingAngle + (Tilt * cosine);
    }
}

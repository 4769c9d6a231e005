namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Warns of a fuse running out: a light that blinks faster and faster, and a picture that swells and shudders at the end.
/// Keep it off objects with colliders.
/// </summary>
public sealed class Countdown(float seconds) : Component
{
    // The share of the fuse after which the picture starts to strain.
    private const float StrainFrom = 0.6f;

    private Vector2 _restScale;
    private Vector2 _restPlace;
    private float _startedAt;

    /// <summary>Switched on and off with the blink.</summary>
    public SceneObject? Light { get; init; }

    public float Progress => Scalars.Clamp01((Clock.Now - _startedAt) / seconds);

    public float Remaining => seconds * (1 - Progress);

    /// <summary>
    /// The blink rate climbs from 2 to 12 a second: its phase, the integral of 2 + 10p², is T(2p + 10p³/3) for p = t/T.
    /// </summary>
    public bool IsLit
    {
        get
        {
            var p = Progress;
            var phase = seconds * ((2 * p) + (10 * p * p * p / 3));
            return phase - MathF.Floor(phase) < 0.5f;
        }
    }

    /// <summary>0 until the strain begins, 1 when the fuse is out.</summary>
    public float Strain => Scalars.Clamp01((Progress - StrainFrom) / (1 - StrainFrom));

    protected override void OnCreate() => (_restScale, _restPlace) = (Owner.LocalScale, Owner.LocalPosition);

    protected override void OnEnable() => _startedAt = Clock.Now;

    protected override void OnAnimate()
    {
        var strain = Strain * Strain;
        var now = Clock.Now;
        Owner.LocalScale = _restScale * (1 + (0.35f * strain) + (0.05f * strain * MathF.Sin(now * 40 * MathF.Tau)));
        Owner.LocalPosition = _restPlace + (new Vector2(MathF.Sin(now * 53), MathF.Cos(now * 47)) * 0.14f * strain);
        Light?.SetActive(IsLit);
    }
}

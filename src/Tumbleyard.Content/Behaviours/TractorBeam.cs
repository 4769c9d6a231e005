namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// A draught that draws bodies into its middle and lifts them for a while, then holds them bobbing in the air.
/// Every body gets the same lift, so a monster rises whole instead of being pulled out of shape.
/// </summary>
public sealed class TractorBeam : Draught
{
    private float _since;

    public float RiseSpeed { get; init; } = 2.5f;

    public float RiseSeconds { get; init; } = 2.4f;

    protected override Vector2 FlowAt(Body body) => base.FlowAt(body) with
    {
        Y = _since < RiseSeconds ? RiseSpeed : 0.6f * MathF.Sin((_since - RiseSeconds) * 2.5f),
    };

    protected override void OnEnable() => _since = 0;

    protected override void OnPhysicsStep()
    {
        _since += Clock.Step;
        base.OnPhysicsStep();
    }
}

namespace Tumbleyard.Content.Backgrounds;

/// <summary>Flickers a bolt somewhere on the horizon now and then.</summary>
public sealed class DistantLightning(Renderer bolt) : Component
{
    private const float Period = 6.5f;
    private const float Spread = 20;

    private static readonly Curve Brightness = new((0, 0), (0.04f, 1), (0.12f, 0.2f), (0.2f, 0.9f), (0.6f, 0));

    protected override void OnAnimate()
    {
        // Placed by the clock, not by dice: the choice of scenery must not change how a run plays.
        var strike = MathF.Floor(Clock.Now / Period);
        Owner.LocalPosition = Owner.LocalPosition with { X = Spread * MathF.Sin(strike * 2.4f) };
        bolt.Color = Color.White with { A = Brightness.Evaluate(Clock.Now % Period) };
    }
}

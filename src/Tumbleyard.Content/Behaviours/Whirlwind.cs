namespace Tumbleyard.Content.Behaviours;

/// <summary>A draught that swings bodies to and fro as it lifts them, and dies down as its picture fades.</summary>
public sealed class Whirlwind(Renderer picture, Func<float> travelSpeed) : Draught
{
    private const float SwingsPerSecond = 1.1f;

    protected override Vector2 FlowAt(Body body)
    {
        // Wider toward the top, like the funnel.
        var swing = MathF.Sin(Clock.Now * SwingsPerSecond * MathF.Tau) * (10 + body.Position.Y);
        var wind = base.FlowAt(body) + new Vector2(travelSpeed() + swing, 0);
        return Vector2.Lerp(body.Velocity, wind, picture.Color.A * picture.Color.A);
    }
}

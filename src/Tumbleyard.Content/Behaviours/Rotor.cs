namespace Tumbleyard.Content.Behaviours;

/// <summary>Blades seen edge on: they seem to shorten and swap ends along <paramref name="axis"/> as they turn.</summary>
public sealed class Rotor(Vector2 axis, float turnsPerSecond = 6.5f) : Component
{
    protected override void OnAnimate() =>
        Owner.LocalScale = Vector2.One - (axis * (1 - MathF.Cos(Clock.Now * turnsPerSecond * MathF.Tau)));
}

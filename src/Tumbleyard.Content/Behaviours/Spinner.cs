namespace Tumbleyard.Content.Behaviours;

/// <summary>Turns its object steadily, counter-clockwise for a positive speed.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Owner.LocalRotation = (Owner.LocalRotation + (degreesPerSecond * Clock.Delta)) % 360;
}

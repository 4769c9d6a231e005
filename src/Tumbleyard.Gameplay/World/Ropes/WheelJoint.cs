namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>Tells its listeners whenever its wheel strikes something.</summary>
public sealed class WheelJoint : Component
{
    public event Action? OnWheelCollision;

    protected override void OnContactBegin(Contact contact) => OnWheelCollision?.Invoke();
}

using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A harmless line that shows where a beam will go.</summary>
public sealed class LaserLine : Component
{
    public required LineRenderer Laser;

    /// <summary>1 to run along the object's right axis, -1 against it.</summary>
    public int direction = 1;
    public bool isActive;

    protected override void OnFrame()
    {
        Laser.Enabled = isActive;
        if (isActive)
        {
            Laser.SetEnds(Owner.Position, Owner.Position + (Owner.Right * direction * LaserBeam.Reach));
        }
    }
}

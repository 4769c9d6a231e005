using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>A vehicle that drives in from a side of the view, halts, and sets to work.</summary>
public abstract class WheeledVehicle : DisapearObject
{
    private const float WheelSpeed = 500;
    private const float WheelTorque = 10_000;

    /// <summary>+1 at the left edge, -1 at the right.</summary>
    public int direction;

    /// <summary>Each lies on its wheel's object.</summary>
    public required AxleJoint[] totalJoint;

    /// <summary>Done driving in, and set to work.</summary>
    public bool HasHalted { get; private set; }

    /// <summary>Drives on from the left edge.</summary>
    public void MoveLeft() => SetMotors(WheelSpeed);

    /// <summary>Drives on from the right edge.</summary>
    public void MoveRight() => SetMotors(-WheelSpeed);

    public void Stop()
    {
        // A black hole may have stripped a wheel of its body on the way in.
        foreach (var joint in totalJoint)
        {
            joint.Owner.Get<Body>()?.FreezesRotation = true;
        }

        HasHalted = true;
        OnHalted();
    }

    protected abstract void OnHalted();

    protected async Routine DriveIn(float seconds)
    {
        if (direction > 0)
        {
            MoveLeft();
        }
        else
        {
            MoveRight();
        }

        await Seconds(seconds);
        Stop();
    }

    private void SetMotors(float speed)
    {
        foreach (var joint in totalJoint)
        {
            joint.MotorSpeed = speed;
            joint.MaxMotorTorque = WheelTorque;
        }
    }
}

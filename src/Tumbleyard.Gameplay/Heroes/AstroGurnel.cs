/*
 * Each Steer reads the two sticks: the move stick sets the flying force and the facing, and the
 * attack stick aims the arms and keeps the beams on while it is touched. StandDown cuts the force
 * and the beams. Two flags, hasStop and isActiveLaserLine, remember the last state so that
 * stopping and switching happen only on a change.
 */
using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A flying hero that stops dead when it is let go, with a beam in each arm.</summary>
public sealed class AstroGurnel : TwinStickHero
{
    private const float ArmLimit = 90;

    /// <summary>Turn the two arms.</summary>
    public Balance[] wp = [];
    public required Body body_rb;
    public AstroGurnelLaserLine[] laserLines = [];
    public required AudioSource soundLaser;
    public required ConstantForce force;
    public float moveForce = 1000;

    /// <summary>It has been stopped since the move stick was last let go.</summary>
    public bool hasStop = true;
    public bool isActiveLaserLine;

    public void SetTargetRotation(float angle)
    {
        foreach (var arm in wp)
        {
            arm.IfPresent()?.targetRotation = angle;
        }
    }

    public void SetActiveBalance(bool isActive)
    {
        foreach (var arm in wp)
        {
            arm.IfPresent()?.activeBalance = isActive;
        }
    }

    protected override void Steer()
    {
        Fly();
        if (Turn(MoveStick))
        {
            foreach (var beam in laserLines)
            {
                beam.direction = Facing;
            }
        }

        var isAiming = IsTouched(AttackStick);
        if (isAiming)
        {
            // Without a touch the arms keep their last target angle.
            SetTargetRotation(ArmTarget(ArmLimit));
        }

        SwitchBeams(isAiming);
    }

    protected override void StandDown()
    {
        force.Force = Vector2.Zero;
        SwitchBeams(false);
    }

    private void Fly()
    {
        var isFlying = IsTouched(MoveStick);
        force.Force = isFlying ? MoveStick * moveForce : Vector2.Zero;
        // Velocity is cleared only in the first step after release; clearing it on each one would
        // also cancel motion from later pushes.
        if (!isFlying && !hasStop)
        {
            body_rb.Velocity = Vector2.Zero;
        }

        hasStop = !isFlying;
    }

    private void SwitchBeams(bool isOn)
    {
        // Steer calls this each time, so without this check the sound would be started afresh
        // throughout the attack.
        if (isOn == isActiveLaserLine)
        {
            return;
        }

        isActiveLaserLine = isOn;
        foreach (var beam in laserLines)
        {
            beam.isActive = isOn;
        }

        if (isOn)
        {
            soundLaser.Play();
        }
        else
        {
            soundLaser.Stop();
        }
    }
}

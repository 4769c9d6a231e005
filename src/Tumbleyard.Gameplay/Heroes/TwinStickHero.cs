using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hero that moves by one stick and aims by the other.</summary>
public abstract class TwinStickHero : SteeredHero<DirectionAttackUiController>
{
    private const float UntouchedSquared = 1e-10f;

    protected Vector2 MoveStick => uiController.moveJoystick.Direction;

    protected Vector2 AttackStick => uiController.AttackJoystick.Direction;

    protected static bool IsTouched(Vector2 stick) => stick.LengthSquared() >= UntouchedSquared;

    protected override void WireOverlay() => uiController.jetpackButton.SetActive(false);

    /// <summary>The attack stick's angle plus an offset, from 0 up to 360.</summary>
    protected float AimAngle(float offset = 0)
    {
        var angle = Angles.Of(AttackStick) + offset;
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>The angle for an arm that is drawn pointing ahead, and swings by at most a limit up or down.</summary>
    protected float ArmTarget(float limit)
    {
        var aim = AimAngle();
        return Facing < 0 ? Math.Clamp(aim - 180, -limit, limit)
            : aim <= 180 ? MathF.Min(aim, limit)
            : MathF.Max(aim, 360 - limit);
    }
}

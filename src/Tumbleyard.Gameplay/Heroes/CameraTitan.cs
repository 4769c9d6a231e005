using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hovering hero whose button winds up a blow that ends in an explosion.</summary>
public sealed class CameraTitan : SteeredHero<ButtonAttackUiController>
{
    public required ConstantForce ragdollForce;

    /// <summary>The backpack's effect, which dies with the hero.</summary>
    public SceneObject? backPakagePrt;

    /// <summary>Carries an <see cref="Explosive"/>.</summary>
    public required Template exploisionFx;
    public required SceneObject attackPoint;
    public Vector2 defaultIdleForce;

    /// <summary>The cooldown in seconds. The explosion comes half way through it.</summary>
    public float attackCountdowntime = 2;

    /// <summary>Seconds since the last attack.</summary>
    public float deltaCountDown;
    public float inputMoveRate = 5;

    public void Attack()
    {
        if (deltaCountDown <= attackCountdowntime)
        {
            return;
        }

        animator?.Play(Facing > 0 ? "attack" : "attack2");
        deltaCountDown = 0;
        After(attackCountdowntime * 0.5f, DoExploision);
    }

    public void DoExploision()
    {
        if (attackPoint.IsPresent())
        {
            exploisionFx.Spawn(attackPoint.Position, attackPoint.Rotation).Require<Explosive>().DoExplosive(attackPoint.Position);
        }
    }

    public override void Death()
    {
        base.Death();
        backPakagePrt.IfPresent()?.Remove();
    }

    protected override void WireOverlay() => uiController.OnAttackClick += Attack;

    protected override void Steer()
    {
        // Written to the end, or the button would stay a sliver short of full when it is ready.
        deltaCountDown += Clock.Delta;
        uiController.UpdateFilledCountdown(Scalars.Fraction(0, attackCountdowntime, deltaCountDown));

        var stick = uiController.moveJoystick.Direction;
        Turn(stick);
        ragdollForce.Force = defaultIdleForce + (stick * inputMoveRate);
    }

    protected override void StandDown() => ragdollForce.Force = Vector2.Zero;
}

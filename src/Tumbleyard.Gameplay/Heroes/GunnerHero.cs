using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A walking hero whose arm hangs loose until it is aimed, and then fires at a steady rate.</summary>
public abstract class GunnerHero : WalkingHero
{
    /// <summary>One shot, if it still has its life and its arm.</summary>
    public void CreatBullet()
    {
        if (!isAlive || !shotPoint.IsPresent() || bulletPrefab is null)
        {
            return;
        }

        Fire(shotPoint, bulletPrefab, shotPoint.Right * Facing);
        SoundManager.Required.PlayFXSound(shotSound);
        shotPrt.IfPresent()?.Play();
    }

    /// <summary>Makes a bullet at the muzzle and sends it off along the heading.</summary>
    protected abstract void Fire(SceneObject muzzle, Template bullet, Vector2 heading);

    /// <summary>Holds the arm at an angle and fires, for as long as the attack stick is pushed.</summary>
    protected void AimAndFire(float armTarget)
    {
        wp.activeBalance = IsTouched(AttackStick);
        if (!wp.activeBalance)
        {
            deltaShotDuration = 0;
            return;
        }

        wp.targetRotation = armTarget;
        deltaShotDuration += Clock.Delta;
        if (deltaShotDuration > shotDuration)
        {
            deltaShotDuration = 0;
            CreatBullet();
        }
    }
}

using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A walking hero with a jetpack, and a beam that must charge before it fires.</summary>
public sealed class SonarTitan : WalkingHero
{
    public const float ChargeTime = 1;

    private const float ArmLimit = 45;

    public required ConstantForce ragdollForce;
    public float moveForce = 1000;

    /// <summary>Played at the start of each charge.</summary>
    public Animator? sonarLaser;

    /// <summary>Shown during the charge.</summary>
    public LaserLine[] lines = [];

    /// <summary>The jetpack's flame.</summary>
    public required ParticleSystem pushParticalFx;
    public required AstroGurnelLaserLine laserLine;
    public AudioClip? preparingSoundClip;
    public required AudioSource laserSound;

    /// <summary>The attack stick is held, so the beam is wanted.</summary>
    public bool isActiveLaserLine;
    public float jetpackForce = 100;

    protected override ConstantForce Drive => ragdollForce;

    /// <summary>Charges, then fires if the beam is wanted at that moment.</summary>
    public async Routine ActiveLaser()
    {
        ShowGuides(true);
        sonarLaser.IfPresent()?.Play();
        SoundManager.Required.PlayFXSound(preparingSoundClip);
        await Seconds(ChargeTime);
        if (isActiveLaserLine)
        {
            ShowGuides(false);
            laserLine.isActive = true;
            laserSound.Play();
        }
    }

    public void DisableLaser()
    {
        ShowGuides(false);
        laserLine.isActive = false;
        laserSound.Stop();
    }

    // Alone among the heroes it keeps the jetpack button.
    protected override void WireOverlay() => uiController.jetpackButton.SetActive(true);

    protected override void Steer()
    {
        if (Walk(moveForce, "move left", "move right"))
        {
            laserLine.direction = Facing;
            foreach (var line in lines)
            {
                line.direction = Facing;
            }
        }

        var isAiming = IsTouched(AttackStick);
        if (isAiming)
        {
            wp.targetRotation = ArmTarget(ArmLimit);
        }

        WantBeam(isAiming);
        FireJetpack(uiController.missleHolding);
    }

    protected override void StandDown()
    {
        WantBeam(false);
        FireJetpack(false);
        base.StandDown();
    }

    private void WantBeam(bool isWanted)
    {
        if (isWanted == isActiveLaserLine)
        {
            return;
        }

        isActiveLaserLine = isWanted;
        if (isWanted)
        {
            _ = ActiveLaser();
        }
        else
        {
            DisableLaser();
        }
    }

    private void FireJetpack(bool isOn)
    {
        ragdollForce.Force = ragdollForce.Force with { Y = isOn ? jetpackForce : 0 };
        if (isOn && !pushParticalFx.IsPlaying)
        {
            pushParticalFx.Play();
        }
        else if (!isOn && pushParticalFx.IsPlaying)
        {
            pushParticalFx.Stop();
        }
    }

    private void ShowGuides(bool isShown)
    {
        foreach (var line in lines)
        {
            line.isActive = isShown;
        }
    }
}

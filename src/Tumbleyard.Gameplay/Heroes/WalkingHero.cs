using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hero that walks under a constant force and has one weapon arm.</summary>
public abstract class WalkingHero : TwinStickHero
{
    /// <summary>Turns the weapon arm.</summary>
    public required Balance wp;

    /// <summary>The muzzle. Its right axis is the way that the arm points, before mirroring.</summary>
    public SceneObject? shotPoint;
    public Template? bulletPrefab;
    public float bulletForce = 100;
    public AudioClip? shotSound;

    /// <summary>Seconds between two shots.</summary>
    public float shotDuration = 1;
    public float deltaShotDuration;
    public Body? wpRb;
    public ParticleSystem? shotPrt;

    protected abstract ConstantForce Drive { get; }

    /// <summary>Follows the move stick. Returns whether <see cref="SteeredHero{T}.moveDirection"/> changed.</summary>
    protected bool Walk(float force, string leftState, string rightState)
    {
        if (!Turn(MoveStick))
        {
            return false;
        }

        animator?.Play(moveDirection < 0 ? leftState : moveDirection > 0 ? rightState : "idle");
        Drive.Force = new Vector2(moveDirection * force, 0);
        return true;
    }

    protected override void StandDown()
    {
        Drive.Force = Vector2.Zero;
        animator.IfPresent()?.Play("idle");
    }
}

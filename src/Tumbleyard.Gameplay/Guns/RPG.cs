using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>A launcher that fires a salvo of fast rockets along the aim.</summary>
public sealed class RPG : AimedItem
{
    public const float bulletForce = 94;

    public int totalBulletCount = 5;
    public required Template bulletPrefab;
    public required ParticleSystem smokeEffect;
    public AudioClip? shotClip;

    /// <summary>A rocket has left: the moment for recoil.</summary>
    public event Action? Fired;

    public async Routine CreatBullet()
    {
        for (var i = 0; i < totalBulletCount; i++)
        {
            Gunfire.Shoot(bulletPrefab, Owner, Owner.Right * bulletForce);
            Fired?.Invoke();
            await Seconds(0.5f);
            smokeEffect.Play();
            SoundManager.Required.PlayFXSound(shotClip);
        }

        Disapear();
        Owner.Remove(timeToDisapear);
    }

    protected override void OnAimed() => _ = CreatBullet();
}

using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>A gun that fires volleys from all its barrels along the aim.</summary>
public sealed class ClickGun : AimedItem
{
    /// <summary>The clip that the gun plays at each volley.</summary>
    public const string VolleyClip = "play";

    /// <summary>The number of volleys.</summary>
    public int totalBulletCount = 5;
    public float bulletForce = 25;
    public List<SceneObject> shotPoints = [];
    public required Template bulletPrefab;
    public AudioClip? shotClip;
    public Animator? anim;

    /// <summary>A volley has left: the moment for a flash.</summary>
    public event Action? Fired;

    public async Routine CreatBullet()
    {
        for (var i = 0; i < totalBulletCount; i++)
        {
            foreach (var muzzle in shotPoints)
            {
                Gunfire.Shoot(bulletPrefab, muzzle, muzzle.Right * bulletForce);
            }

            anim?.Play(VolleyClip);
            SoundManager.Required.PlayFXSound(shotClip);
            Fired?.Invoke();
            await Seconds(1);
        }

        Disapear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        anim = Owner.Get<Animator>();
    }

    protected override void OnAimed() => _ = CreatBullet();
}

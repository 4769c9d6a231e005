/*
 * Drives a tank in, fires a fixed number of shells and leaves. OnStart sets direction from the
 * edge it enters by and starts the drive; OnHalted, not OnStart, begins the firing routine, so no
 * shell leaves before the halt. CreatBullet uses the same direction to send shells the way the
 * tank faces.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Artillery;

/// <summary>A tank that rolls in from the edge of the view and shells the field.</summary>
public sealed class Tank : WheeledVehicle
{
    private const float ShotForce = 50_000;

    public AudioClip? shotSound;
    public float defaultHeight = 1.5f;
    public int totalBullet = 5;
    public required SceneObject shotPoint;
    public required Template bulletObjectPrefab;
    public ParticleSystem[] smokeEffects = [];

    /// <summary>A shell has left: the moment for recoil.</summary>
    public event Action? Fired;

    public Routine LetsGo() => DriveIn(1.5f);

    public async Routine OnPrepareFinish()
    {
        await Seconds(1);
        // The wait follows each shell, the last included: with 5 shells, Disapear comes about 16
        // seconds after the halt.
        for (var i = 0; i < totalBullet; i++)
        {
            CreatBullet(shotPoint);
            await Seconds(3);
        }

        Disapear();
    }

    public void CreatBullet(SceneObject shotPoint)
    {
        foreach (var smoke in smokeEffects)
        {
            smoke.Play();
        }

        // The sign carries the mirroring: -50,000 when direction is -1.
        ExplosiveBullet.Fire(bulletObjectPrefab, shotPoint, Owner, direction * ShotForce);
        SoundManager.Required.PlayFXSound(shotSound);
        Fired?.Invoke();
    }

    protected override void OnStart()
    {
        direction = ScreenEdge.Enter(Owner, defaultHeight);
        // Not awaited, so OnStart returns while the drive goes on.
        _ = LetsGo();
    }

    protected override void OnHalted() => _ = OnPrepareFinish();
}

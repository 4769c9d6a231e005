/*
 * Drops a launcher at the edge of the view under light gravity, then fires a timed barrage.
 * OnStart places it and sets direction, which later gives the rockets' force its sign.
 * ActiveVehicle starts OnPrepareFinish, a routine that sheds the parachute, fires through
 * CreatBullet and finally retires the vehicle.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Artillery;

/// <summary>Two rocket tubes that come down by parachute at the edge of the view, and fire in turn.</summary>
public sealed class RocketArtillery : DisapearObject
{
    public required ParticleSystem smokeEffect;
    public int direction = 1;
    public bool isOnPrepare = true;
    public required Template bulletObjectPrefab;
    public float minHeight = 10;
    public AudioClip? shotSound;
    public required SceneObject umbrelaObject;
    public required SceneObject[] shotPoints;
    public required Body rb;
    public required Animator cannonAnimation;
    public int totalBullet = 20;

    /// <summary>A rocket has left: the moment for recoil.</summary>
    public event Action? Fired;

    /// <summary>Starts the barrage, once. The template decides when.</summary>
    public void ActiveVehicle()
    {
        if (isOnPrepare)
        {
            _ = OnPrepareFinish();
        }
    }

    public async Routine OnPrepareFinish()
    {
        // Cleared before the first wait, so a second ActiveVehicle call during the barrage does
        // nothing.
        isOnPrepare = false;
        umbrelaObject.SetActive(false);
        // Full weight again now that the parachute is gone; OnStart set a fifth of it for the slow
        // descent.
        rb.GravityScale = 1;
        cannonAnimation.Play();
        await Seconds(1);
        for (var i = 0; i < totalBullet; i++)
        {
            // Even shots use the first tube and odd shots the second, so shotPoints needs two
            // entries once totalBullet exceeds 1. With 20 rockets the firing lasts about 10
            // seconds.
            CreatBullet(shotPoints[i % 2]);
            await Seconds(0.5f);
        }

        Disapear();
        Owner.Remove(timeToDisapear);
    }

    public void CreatBullet(SceneObject shotPoint)
    {
        smokeEffect.Play();
        // On a vehicle facing left, direction is -1 and the force is negative, which pushes the
        // rocket against the muzzle's right axis.
        ExplosiveBullet.Fire(bulletObjectPrefab, shotPoint, Owner, direction * Dice.Range(10_000, 15_000));
        SoundManager.Required.PlayFXSound(shotSound);
        Fired?.Invoke();
    }

    protected override void OnStart()
    {
        var overhang = Dice.Range(-1f, 1f);
        direction = ScreenEdge.Enter(Owner, ScreenEdge.AtLeast(Owner.Position.Y, minHeight), inset: -overhang);
        rb.GravityScale = 0.2f;
    }
}

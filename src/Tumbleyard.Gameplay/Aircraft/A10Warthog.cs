/*
 * Flies a strafing pass along a curve between two aimed points. While onPrepare holds, OnFrame
 * only records the position; OnAimed then fixes the end point, shows the sprite and starts the
 * timer for leaving. After that, each frame CurveFlight.Swoop advances deltaMove and lastPosition
 * by reference, and deltaMove also decides whether the guns still fire.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>A jet that swoops toward the aim, strafing for the first half of its pass.</summary>
public sealed class A10Warthog : AimedItem
{
    public float bulletForce = 50;
    public AudioClip? shotSound;
    public required Template bulletPrefab;
    public required SpriteRenderer spriteRenderer;
    public float deltaShoot;
    public Vector2 lastPosition;
    public float deltaMove;

    /// <summary>A shot has left: the moment for a flash.</summary>
    public event Action? Fired;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public void CreatBullet()
    {
        Gunfire.Shoot(bulletPrefab, Owner, Owner.Right * bulletForce);
        SoundManager.Required.PlayFXSound(shotSound);
        Fired?.Invoke();
    }

    protected override void OnAimed()
    {
        endPoint = DragAim.Extend(startPoint, endPoint);
        // Mirrors height, not width: turned half round to face left, the plane stays upright.
        Owner.LocalScale = new Vector2(1, endPoint.X > startPoint.X ? 1 : -1);
        spriteRenderer.Enabled = true;
        After(timeToDisapear, Disapear);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (onPrepare)
        {
            // Kept current until launch, so the first swoop step starts from where the plane
            // really is.
            lastPosition = Owner.Position;
            return;
        }

        CurveFlight.Swoop(Owner, startPoint, endPoint, ref deltaMove, ref lastPosition);
        if (deltaMove < 0.5f)
        {
            deltaShoot += Clock.Delta;
            // The timer restarts from zero and drops any excess, so the frame rate sets the true
            // gap: at 0.04 s a frame, a shot leaves every third frame, after 0.12 s.
            if (deltaShoot > 0.1f)
            {
                deltaShoot = 0;
                CreatBullet();
            }
        }
    }
}

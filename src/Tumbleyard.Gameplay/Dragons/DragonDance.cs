/*
 * Works in two phases, parted by onPrepare. Until the finger lifts, each frame records the stroke
 * and measures it. The release opens the portal, shows the body and starts the flight, which first
 * follows the recorded points and then goes straight on at the last heading. Touching a damageable
 * object hurts it and calls DiggHole, which subclasses can override.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>A dragon that comes out of a portal, follows a drawn path, and flies on through everything.</summary>
public class DragonDance : DisapearObject
{
    private const float PortalTime = 1;
    private const float FlightTime = 10;

    // The last stretch of a stroke is mostly the flick of the lifting finger.
    private const float FollowedShare = 0.8f;
    /// <summary>
    /// A shorter stroke is not followed at all: the dragon flies straight from the release.
    /// </summary>
    private const int FewestPointsToFollow = 4;

    public bool onPrepare = true;
    public required Body rb;
    public List<Vector2> recordedPoints = [];
    public required LineRenderer lineRenderer;
    public required Template portalPrefab;

    /// <summary>The visible body, switched on at the release.</summary>
    public required SceneObject render;

    /// <summary>
    /// Kept up to date until the release, and then used to turn speed into progress.
    /// </summary>
    public float pathLength;
    public Vector2 lastestPoint;
    public float deltaDistanceToRecord = 0.5f;
    public float speed = 40;

    /// <summary>Progress along the path, from 0 to 1.</summary>
    public float t;

    public float explosiveStrength = 2;
    public float explosiveForce = 10_000;
    public int explosiveDamage = 300;
    public int currentPointIndex;

    public static float GetPathLength(List<Vector2> pathPoints)
    {
        var length = 0f;
        // Starts at the second point, so an empty list or a single point gives 0. The points
        // (0,0), (3,0), (3,4) give 3 + 4 = 7.
        for (var i = 1; i < pathPoints.Count; i++)
        {
            length += Vector2.Distance(pathPoints[i - 1], pathPoints[i]);
        }

        return length;
    }

    /// <summary>Every segment takes an equal share of the progress, however long it is.</summary>
    public Vector2 GetPointOnPath(List<Vector2>? pathPoints, float t)
    {
        if (pathPoints is not { Count: > 1 })
        {
            return Vector2.Zero;
        }

        var last = pathPoints.Count - 1;
        var place = Scalars.Clamp01(t) * last;
        // Stored as well as used, because MoveTowards reads it for the heading. With five points
        // and t = 0.6, place is 2.4: index 2, and 40% of the way to point 3. At t = 1 the index is
        // the last one, and Math.Min keeps the next within the list.
        currentPointIndex = (int)place;
        return Vector2.Lerp(
            pathPoints[currentPointIndex], pathPoints[Math.Min(currentPointIndex + 1, last)], place - currentPointIndex);
    }

    public void OnFirstPointUp(Vector2 position)
    {
        // Only the first release counts; a second would open another portal.
        if (!onPrepare)
        {
            return;
        }

        onPrepare = false;
        lineRenderer.Enabled = false;
        portalPrefab.Spawn(Owner.Position).Remove(PortalTime);
        render.SetActive(true);
        Owner.Remove(FlightTime);
    }

    /// <summary>One frame along the path, wherever <paramref name="targetPosition"/> lies.</summary>
    public void MoveTowards(Vector2 targetPosition)
    {
        // A path 20 long at speed 40 adds 2 a second, so the followed share of 0.8 lasts 0.4
        // seconds.
        t += Clock.Delta / pathLength * speed;
        // Must come before the heading is taken, since this call moves currentPointIndex on.
        rb.MovePosition(GetPointOnPath(recordedPoints, t));
        if (currentPointIndex < recordedPoints.Count - 1)
        {
            var heading = Angles.Of(recordedPoints[currentPointIndex + 1] - Owner.Position);
            Owner.Rotation = Angles.Lerp(Owner.Rotation, heading, Clock.Delta * speed);
        }
    }

    /// <summary>Called at every touch that hurts.</summary>
    public virtual void DiggHole(Vector2 hitPosition)
    {
    }

    protected override void OnStart()
    {
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
    }

    protected override void OnFrame()
    {
        if (onPrepare)
        {
            DrawnPath.Record(recordedPoints, ref lastestPoint, deltaDistanceToRecord, lineRenderer);
            pathLength = GetPathLength(recordedPoints);
        }
        else if (t < FollowedShare && recordedPoints.Count >= FewestPointsToFollow)
        {
            MoveTowards(recordedPoints[currentPointIndex]);
        }
        else
        {
            // Set every frame along the current rotation, which nothing here turns any more.
            rb.Velocity = Owner.Right * speed;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<DamageableObject>() is { } receiver)
        {
            var point = other.ClosestPoint(rb.Position);
            receiver.OnDamage(
                point, other.Owner.Right, explosiveStrength, explosiveForce, explosiveDamage, damageElement.explosive);
            DiggHole(point);
        }
    }

    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);
}

/*
 * Turns a finger's stroke into a flight path. While onPrepare holds, each frame records points;
 * the first release ends that for good, shows the missile in place of the line and starts a limit
 * of 10 seconds. Physics steps then move the body from point to point, while frames turn the owner
 * toward moveDirection. After the last point the body's velocity carries it on, and any contact
 * bursts it.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>A missile that flies the path drawn for it, and then straight on.</summary>
public sealed class Missle : Explosive
{
    /// <summary>In degrees a second.</summary>
    public const float rotationSpeed = 200;

    public required SceneObject missleRenderer;
    public required LineRenderer lineRenderer;
    public required SceneObject trailEffect;
    public required Body rb;
    public float speed = 40;
    public float deltaDistanceToRecord = 0.1f;
    public List<Vector2> recordedPoints = [];
    public Vector2 lastRecordedPoint;

    /// <summary>The next point to reach.</summary>
    public int currentPointIndex;
    public bool onPrepare = true;
    public Vector2 moveDirection;

    public void OnFirstPointUp(Vector2 position)
    {
        // Later releases must not restart the launch.
        if (!onPrepare)
        {
            return;
        }

        onPrepare = false;
        trailEffect.SetActive(true);
        missleRenderer.SetActive(true);
        lineRenderer.Enabled = false;
        InstantRotate();
        Owner.Remove(10);
    }

    /// <summary>One physics step toward the next point.</summary>
    public void FollowPath()
    {
        // The index must be below the count, which OnPhysicsStep checks before each call; an empty
        // path therefore never gets here.
        var target = recordedPoints[currentPointIndex];
        var heading = (target - rb.Position).Unit();
        var stride = speed * Clock.Step;
        // At speed 40, a step of 0.02 seconds gives a stride of 0.8.
        if (Vector2.Distance(rb.Position, target) > stride)
        {
            rb.MovePosition(rb.Position + (heading * stride));
            moveDirection = heading;
            return;
        }

        // Landing on the point itself avoids overshooting it. What is left of the stride is
        // dropped, so a step passes one point at most.
        rb.MovePosition(target);
        if (++currentPointIndex == recordedPoints.Count)
        {
            moveDirection = heading;
            // Set just once, because the index now equals the count and OnPhysicsStep stops
            // calling FollowPath.
            rb.Velocity = heading * speed;
        }
    }

    public void AutoRotate()
    {
        // Zero means that no heading is known yet, so the rotation is left alone.
        if (moveDirection != Vector2.Zero)
        {
            Owner.Rotation = Angles.MoveToward(Owner.Rotation, Angles.Of(moveDirection), rotationSpeed * Clock.Delta);
        }
    }

    public void InstantRotate()
    {
        // An empty path, or a first point right where the body is, offers no heading to turn to.
        if (recordedPoints.Count > 0 && (recordedPoints[0] - rb.Position).Unit() is var heading && heading != Vector2.Zero)
        {
            Owner.Rotation = Angles.Of(heading);
            moveDirection = heading;
        }
    }

    protected override void OnEnable() => moveDirection = Vector2.Zero;

    protected override void OnStart()
    {
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
    }

    protected override void OnPhysicsStep()
    {
        if (!onPrepare && currentPointIndex < recordedPoints.Count)
        {
            FollowPath();
        }
    }

    protected override void OnFrame()
    {
        if (onPrepare)
        {
            DrawnPath.Record(recordedPoints, ref lastRecordedPoint, deltaDistanceToRecord, lineRenderer, alwaysStarts: true);
        }
        else
        {
            AutoRotate();
        }
    }

    protected override void OnContactBegin(Contact contact) => DoExplosive(contact.Point);

    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);
}

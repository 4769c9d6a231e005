/*
 * Runs a saucer through arrival, hover and departure, all driven from OnFrame. OnEnable turns the
 * placed position into a hover point, and Setup chooses the start and bend of the curve. deltaMove
 * is the place on that curve: it rises to 1 on the way in, stands still during the beam and falls
 * back to 0 on the way out. The flags active, canActive and alive mark the beam's start, the
 * beam's end and the end of the whole visit.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>
/// A saucer that settles above the tapped point, burns what is under it for a while, and leaves the way it came.
/// </summary>
public sealed class UFO : DisapearObject
{
    private const float FlightSeconds = 5;
    private const float BeamSeconds = 10;

    public required SceneObject mesh;

    /// <summary>The weapon's visuals, on while it hovers.</summary>
    public required SceneObject mainWp;

    /// <summary>Where the beam starts.</summary>
    public required SceneObject centerPos;

    /// <summary>The beam.</summary>
    public required LineRenderer r;
    public required SceneObject groundMelt;
    public bool isPreparing = true;
    public Vector2 startPoint;
    public Vector2 targetPoint;
    public Vector2 subPoint;
    public float deltaMove;
    public LayerMask groundLayer;
    public bool alive = true;

    /// <summary>Cleared when the beam's time is over.</summary>
    public bool canActive = true;

    /// <summary>Set when the hover begins.</summary>
    public bool active;
    public LayerMask damageLayer;
    public float explosiveStrength;
    public float explosiveForce;
    public int explosiveDamage = 5;
    public float deltaActiveTime;
    public float shotDuration = 0.1f;
    public float deltaShotDuration;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public static Vector2 RandomPosition() => ScreenEdge.RandomPoint(30, 50);

    public void Setup()
    {
        Owner.Position = startPoint = RandomPosition();
        mesh.SetActive(true);
        subPoint = CurveFlight.RandomBend(startPoint, targetPoint);
        isPreparing = false;
    }

    public void ShotARay()
    {
        // Cast from the saucer itself on damageLayer, apart from the visible beam, which starts at
        // centerPos and stops on groundLayer. One pulse strikes one collider at most.
        if (Query.Ray(Owner.Position, -Vector2.UnitY, 100, damageLayer) is { } hit)
        {
            new Blow(explosiveStrength, explosiveForce, explosiveDamage, damageElement.explosive)
                .Strike(hit.Collider, hit.Point, -Vector2.UnitY);
        }
    }

    protected override void OnEnable()
    {
        // Read before Setup moves the object. The height is clamped first and shifted after, so it
        // can leave the 20 to 50 range by up to 5: a tap at y = 3 becomes 20, then something from
        // 15 to 25.
        targetPoint = Owner.Position with { Y = Math.Clamp(Owner.Position.Y, 20, 50) + Dice.Range(-5, 5) };
        Setup();
    }

    protected override void OnFrame()
    {
        if (!alive || isPreparing)
        {
            return;
        }

        // Checked before the advance below, or the saucer would go on beaming instead of retracing
        // its curve.
        if (!canActive)
        {
            FlyBack();
            return;
        }

        // Progress stops once the beam is on, so the way back starts from about 1 and also takes
        // about five seconds.
        deltaMove += active ? 0 : Clock.Delta / FlightSeconds;
        if (deltaMove < 1)
        {
            FollowCurve();
        }
        else
        {
            Beam();
        }
    }

    private void Beam()
    {
        // Runs on the first hover frame only, since active is not cleared afterwards.
        if (!active)
        {
            mainWp.SetActive(true);
            active = true;
        }

        // With no ground within 500 units, the beam and the melt mark keep their last places.
        if (Query.Ray(centerPos.Position, -Vector2.UnitY, 500, groundLayer) is { } ground)
        {
            r.SetEnds(centerPos.Position, ground.Point);
            groundMelt.Position = ground.Point;
        }

        deltaShotDuration += Clock.Delta;
        // Damage comes in pulses, not each frame, so its rate depends little on the frame rate.
        if (deltaShotDuration > shotDuration)
        {
            ShotARay();
            deltaShotDuration = 0;
        }

        deltaActiveTime += Clock.Delta;
        if (deltaActiveTime > BeamSeconds)
        {
            // Sends the next frame to FlyBack; the visuals go off here because Beam is not called
            // again.
            canActive = false;
            groundMelt.SetActive(false);
            r.Enabled = false;
            mainWp.SetActive(false);
        }
    }

    private void FlyBack()
    {
        if (deltaMove > 0)
        {
            deltaMove -= Clock.Delta / FlightSeconds;
            FollowCurve();
        }
        else
        {
            // Stops OnFrame from here on, so Disapear is called from here only once.
            alive = false;
            Disapear();
        }
    }

    private void FollowCurve() => Owner.Position = CalculateBezierPoint(deltaMove, startPoint, subPoint, targetPoint);
}

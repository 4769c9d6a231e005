/*
 * Builds a curved path once, then moves a body along it by distance. AstroGGurnel calls Setup
 * right after spawning the bullet; until then OnFrame does nothing. Setup scatters waypoints,
 * smooths them into pathPoints and measures their length, in that order, since each stage reads
 * the one before. OnFrame then advances distanceTravelled and has PointAt turn it into a position,
 * until the length is used up or a contact sets off the explosion.
 */
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A bullet that weaves along a smooth random path, and explodes at its end or on whatever it meets first.</summary>
public sealed class BulletRandomTrajectory : Explosive
{
    private const int FewestWaypoints = 2;
    private const int MostWaypoints = 100;

    public int numberOfWaypoints = 5;

    /// <summary>How far a waypoint may stray from the straight line, on each axis.</summary>
    public float randomRange = 3;
    public List<Vector2> waypoints = [];
    public int segmentsPerCurve = 10;
    public float speed = 2;
    public Body? rb;
    public List<Vector2> pathPoints = [];
    public float totalDistance;
    public float distanceTravelled;
    public Vector2 startPos;
    public Vector2 endPos;
    public bool isSet;

    /// <summary>The straight distance that earns one waypoint.</summary>
    public float stepDistance = 5;

    public void Setup(Vector2 startPos, Vector2 endPos)
    {
        (this.startPos, this.endPos) = (startPos, endPos);
        // A distance of 27 with a step of 5 gives 5.4, cut to 5 waypoints. A zero step skips the
        // division and ends up at the minimum.
        var steps = stepDistance == 0 ? 0 : Vector2.Distance(startPos, endPos) / stepDistance;
        numberOfWaypoints = (int)Math.Clamp(steps, FewestWaypoints, MostWaypoints);
        ScatterWaypoints();
        SmoothPath();
        rb = Owner.Body;
        totalDistance = pathPoints.Zip(pathPoints.Skip(1), Vector2.Distance).Sum();
        distanceTravelled = 0;
        isSet = true;
    }

    protected override void OnFrame()
    {
        if (!isSet)
        {
            return;
        }

        // The move that passes the end still places the body on the last point, and the explosion
        // follows a frame later. A path of a single point explodes at once.
        if (pathPoints.Count >= 2 && distanceTravelled < totalDistance)
        {
            distanceTravelled += speed * Clock.Delta;
            rb?.MovePosition(PointAt(distanceTravelled));
        }
        else
        {
            DoExplosive(Owner.Position);
        }
    }

    protected override void OnContactBegin(Contact contact) => DoExplosive(contact.Point);

    /// <summary>
    /// The curve is at p1 when t is 0 and at p2 when t is 1; p0 and p3 only bend it.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) => 0.5f * (
        (2 * p1)
        + ((p2 - p0) * t)
        + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t * t)
        + ((-p0 + (3 * p1) - (3 * p2) + p3) * t * t * t));

    private void ScatterWaypoints()
    {
        waypoints = [startPos];
        for (var i = 1; i <= numberOfWaypoints; i++)
        {
            var stray = new Vector2(Dice.Range(-randomRange, randomRange), Dice.Range(-randomRange, randomRange));
            // Five waypoints sit at sixths of the line before they stray, clear of the two exact
            // ends.
            waypoints.Add(Vector2.Lerp(startPos, endPos, i / (numberOfWaypoints + 1f)) + stray);
        }

        waypoints.Add(endPos);
    }

    private void SmoothPath()
    {
        var last = waypoints.Count - 1;
        pathPoints = [];
        for (var gap = 0; gap < last; gap++)
        {
            // The first and last gaps have no outer neighbour, so the end point stands in for it.
            var (before, after) = (waypoints[Math.Max(gap - 1, 0)], waypoints[Math.Min(gap + 2, last)]);
            for (var step = 0; step < segmentsPerCurve; step++)
            {
                pathPoints.Add(CatmullRom(before, waypoints[gap], waypoints[gap + 1], after, (float)step / segmentsPerCurve));
            }
        }

        // Each gap stops short of its far end, which the next gap adds as its start; the last one
        // needs adding here. Seven waypoints with 10 segments make 61 points.
        pathPoints.Add(waypoints[last]);
    }

    private Vector2 PointAt(float distance)
    {
        for (var i = 1; i < pathPoints.Count; i++)
        {
            var length = Vector2.Distance(pathPoints[i - 1], pathPoints[i]);
            // With lengths of 2 and 3, a distance of 4 leaves 2 after the first piece and lands
            // two thirds along the second.
            if (distance <= length)
            {
                return Vector2.Lerp(pathPoints[i - 1], pathPoints[i], Scalars.Fraction(0, length, distance));
            }

            distance -= length;
        }

        return pathPoints[^1];
    }
}

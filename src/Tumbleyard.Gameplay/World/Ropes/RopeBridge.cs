using System.Runtime.InteropServices;

namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>What is seen of a rope: a chain of Verlet points pinned to the joint's anchors. It pulls on nothing.</summary>
public sealed class RopeBridge : Component
{
    public RopeConnectJoint? StartPoint;
    public LineRenderer? lineRenderer;
    public List<RopeSegment> ropeSegments = [];
    public float ropeSegLen = 0.25f;
    public float startRopeSglen;
    public int segmentLength = 35;
    public float lineWidth = 0.1f;
    public int constanceCount = 50;

    /// <summary>Lets the line stretch with the joint.</summary>
    public bool followDistance;

    public float startDistance;

    /// <summary>With <see cref="followDistance"/>, keeps the line taut at any distance.</summary>
    public bool keepStartDistance;

    public Vector2 forceGravity = new(0, -1);

    /// <summary>Hangs the line straight down from the start anchor; it finds the other end in its first frame.</summary>
    public void StartInit(RopeConnectJoint startTransform)
    {
        StartPoint = startTransform;
        startDistance = StartPoint.Separation;
        lineRenderer = Owner.Require<LineRenderer>();

        segmentLength = 30;
        startRopeSglen = ropeSegLen = 1f / 3;
        ropeSegments.Clear();
        for (var i = 0; i < segmentLength; i++)
        {
            ropeSegments.Add(new RopeSegment(StartPoint.StartPosition - new Vector2(0, i * ropeSegLen)));
        }
    }

    protected override void OnFrame()
    {
        if (!StartPoint.IsPresent() || lineRenderer is null)
        {
            Owner.Remove();
            return;
        }

        var points = CollectionsMarshal.AsSpan(ropeSegments);
        foreach (ref var point in points[1..])
        {
            var velocity = point.posNow - point.posOld;
            point.posOld = point.posNow;
            point.posNow += velocity + (forceGravity * Clock.Step);
        }

        var (start, end) = (StartPoint.StartPosition, StartPoint.EndPosition);
        for (var pass = 0; pass < constanceCount; pass++)
        {
            (points[0].posNow, points[^1].posNow) = (start, end);
            Constrain(points);
        }

        lineRenderer.Width = lineWidth;
        lineRenderer.Points.Clear();
        foreach (var point in points)
        {
            lineRenderer.Points.Add(point.posNow);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (followDistance && StartPoint.IsPresent())
        {
            var separation = StartPoint.Separation;
            ropeSegLen = keepStartDistance || separation > startDistance ? separation / segmentLength : startRopeSglen;
        }
    }

    protected override void OnRemove() => StartPoint?.Remove();

    private void Constrain(Span<RopeSegment> points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var gap = points[i].posNow - points[i + 1].posNow;
            var excess = gap.Unit() * (gap.Length() - ropeSegLen);

            // The first point is pinned, so its neighbour makes the whole correction.
            var share = i == 0 ? 0 : 0.5f;
            points[i].posNow -= excess * share;
            points[i + 1].posNow += excess * (1 - share);
        }
    }
}

using System.Runtime.CompilerServices;
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Tumbleyard.Engine.Physics;

/// <summary>Closed paths, and the convex pieces that the solver needs in their place.</summary>
public sealed class Outline
{
    public static readonly Outline Empty = new([]);

    // In pixels. Every corner costs the solver in every step, and nobody sees a limb overlap by a tenth of a unit.
    private const double FinestDetail = 4;
    private const int MostCorners = 12;
    private const int MostCornersInAPiece = 8;

    // A dent this small, as a share of the island, is filled: nobody sees it, and every piece costs the solver in every
    // contact, so that a heap of dented limbs would cost several times as much as one of plain ones.
    private const double LargestFilledDent = 0.15;

    // In radians.
    private const float SlightestBend = 0.01f;

    private static readonly ConditionalWeakTable<Sprite, Outline> Unpainted = [];
    private static readonly ConditionalWeakTable<Texture, Traced> LastTraced = [];

    internal Outline(IReadOnlyList<Vector2[]> paths)
    {
        Paths = paths;
        ConvexPieces = [.. paths.Where(HasArea).SelectMany(Split).Select(WithoutStraightCorners).Where(HasArea)];

        static bool HasArea(Vector2[] ring) => ring.Length >= 3;
    }

    public IReadOnlyList<Vector2[]> Paths { get; }

    internal IReadOnlyList<Vector2[]> ConvexPieces { get; }

    /// <summary>The outer edges of a sprite's larger islands of visible pixels, in world units around its pivot.</summary>
    public static Outline Of(Sprite sprite) => sprite.Texture.Version == 0 ? Unpainted.GetValue(sprite, Trace) : Trace(sprite);

    /// <summary>
    /// Runs the careful simplifier once. The rehearsal's wounds seldom call for it, and compiling it in play took a frame
    /// some 15 ms.
    /// </summary>
    public static void Rehearse()
    {
        // A star, closed, whose points lie farther apart than the finest detail.
        var star = new Vector2[25];
        for (var i = 0; i < star.Length - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / (star.Length - 1));
            star[i] = new Vector2(cos, sin) * (i % 2 == 0 ? 40 : 20);
        }

        star[^1] = star[0];
        _ = CarefulSimplify(QuickSimplify(star));
    }

    private static Outline Trace(Sprite sprite)
    {
        var (texture, corner) = (sprite.Texture, sprite.Bounds.Min);
        var rings = IslandTracer.Trace(texture).ConvertAll(QuickSimplify);

        // Half the wounds fall inside a limb, or move its edge by less than the finest detail: then it keeps its pieces.
        if (LastTraced.TryGetValue(texture, out var last) && last.IsOf(rings, corner, sprite.PixelsPerUnit))
        {
            return last.Outline;
        }

        var outline = new Outline(
        [
            .. rings.Select(ring =>
            {
                var path = ring.IsSimple ? ring.Corners.AsSpan(..^1).ToArray() : CarefulSimplify(ring);
                for (var i = 0; i < path.Length; i++)
                {
                    path[i] = corner + (path[i] / sprite.PixelsPerUnit);
                }

                return path;
            }),
        ]);
        LastTraced.AddOrUpdate(texture, new Traced(rings, corner, sprite.PixelsPerUnit, outline));
        return outline;
    }

    private static Simplified QuickSimplify(Vector2[] edge)
    {
        var tolerance = FinestDetail;
        var corners = DouglasPeucker(edge, tolerance);
        while (corners.Length > MostCorners + 1)
        {
            corners = DouglasPeucker(corners, tolerance *= 1.3);
        }

        return new Simplified(edge, corners, tolerance);
    }

    // The quick simplifier now and then folds a thin shape over itself. The careful one never does, at ten times the cost.
    private static Vector2[] CarefulSimplify(Simplified ring) =>
        Corners(TopologyPreservingSimplifier.Simplify(ToPolygon(ring.Edge.AsSpan(..^1).ToArray()), ring.Tolerance));

    /// <summary>Drops the points of a closed ring that lie within the tolerance of the line between those kept.</summary>
    private static Vector2[] DouglasPeucker(Vector2[] ring, double tolerance)
    {
        var isKept = ring.Length <= 1024 ? stackalloc bool[ring.Length] : new bool[ring.Length];
        isKept.Clear();
        isKept[0] = isKept[^1] = true;
        KeepFarthest(ring, isKept, 0, ring.Length - 1, tolerance);
        var kept = ring.Length <= 1024 ? stackalloc int[ring.Length] : new int[ring.Length];
        var count = 0;
        for (var i = 0; i < ring.Length; i++)
        {
            if (isKept[i])
            {
                kept[count++] = i;
            }
        }

        // The seam is a corner like any other, though the walk began there.
        kept = kept[..count];
        if (count >= 4 && Distance(ring[kept[0]], ring[kept[1]], ring[kept[^2]]) <= tolerance)
        {
            kept = kept[1..];
            kept[^1] = kept[0];
        }

        var corners = new Vector2[kept.Length];
        for (var i = 0; i < kept.Length; i++)
        {
            corners[i] = ring[kept[i]];
        }

        return corners;
    }

    private static void KeepFarthest(Vector2[] ring, Span<bool> isKept, int first, int last, double tolerance)
    {
        if (last - first < 2)
        {
            return;
        }

        var (farthest, distance) = (first, -1.0);
        for (var i = first + 1; i < last; i++)
        {
            if (Distance(ring[i], ring[first], ring[last]) is var d && d > distance)
            {
                (farthest, distance) = (i, d);
            }
        }

        if (distance > tolerance)
        {
            isKept[farthest] = true;
            KeepFarthest(ring, isKept, first, farthest, tolerance);
            KeepFarthest(ring, isKept, farthest, last, tolerance);
        }
    }

    private static double Distance(Vector2 point, Vector2 start, Vector2 end)
    {
        var (px, py, ax, ay, bx, by) = ((double)point.X, (double)point.Y, (double)start.X, (double)start.Y, (double)end.X, (double)end.Y);
        var lengthSquared = ((bx - ax) * (bx - ax)) + ((by - ay) * (by - ay));
        if (lengthSquared == 0)
        {
            return Math.Sqrt(((px - ax) * (px - ax)) + ((py - ay) * (py - ay)));
        }

        var along = (((px - ax) * (bx - ax)) + ((py - ay) * (by - ay))) / lengthSquared;
        if (along <= 0)
        {
            return Math.Sqrt(((px - ax) * (px - ax)) + ((py - ay) * (py - ay)));
        }

        if (along >= 1)
        {
            return Math.Sqrt(((px - bx) * (px - bx)) + ((py - by) * (py - by)));
        }

        var across = ((((ay - py) * (bx - ax)) - ((ax - px) * (by - ay))) / lengthSquared);
        return Math.Abs(across) * Math.Sqrt(lengthSquared);
    }

    /// <summary>
    /// Whether a closed ring (its first corner repeated at the end) has three corners or more and never meets itself.
    /// Corners lie on a grid of whole pixels, so every test is exact.
    /// </summary>
    private static bool NeverMeetsItself(ReadOnlySpan<Vector2> ring)
    {
        var edges = ring.Length - 1;
        if (edges < 3)
        {
            return false;
        }

        for (var i = 0; i < edges; i++)
        {
            for (var j = i + 1; j < edges; j++)
            {
                var (a, b, c, d) = (ring[i], ring[i + 1], ring[j], ring[j + 1]);
                var meets = j == i + 1 ? TurnsBack(a, b, d)
                    : i == 0 && j == edges - 1 ? TurnsBack(b, a, c)
                    : Crosses(a, b, c, d);
                if (meets)
                {
                    return false;
                }
            }
        }

        return true;

        // Two edges that share a corner meet elsewhere too only if one doubles back along the other.
        static bool TurnsBack(Vector2 from, Vector2 shared, Vector2 to) =>
            Turn(from, shared, to) == 0 && Vector2.Dot(from - shared, to - shared) > 0;

        static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            var (abc, abd, cda, cdb) = (Turn(a, b, c), Turn(a, b, d), Turn(c, d, a), Turn(c, d, b));
            return (abc * abd < 0 && cda * cdb < 0)
                || (abc == 0 && Within(a, b, c)) || (abd == 0 && Within(a, b, d))
                || (cda == 0 && Within(c, d, a)) || (cdb == 0 && Within(c, d, b));
        }

        // For a point on the line through a segment.
        static bool Within(Vector2 start, Vector2 end, Vector2 point) =>
            Vector2.Dot(point - start, point - end) <= 0;

        static int Turn(Vector2 a, Vector2 b, Vector2 c) =>
            Math.Sign((((double)b.X - a.X) * ((double)c.Y - a.Y)) - (((double)b.Y - a.Y) * ((double)c.X - a.X)));
    }

    private static IEnumerable<Vector2[]> Split(Vector2[] path)
    {
        if (path.Length <= MostCornersInAPiece && IsConvex(CounterClockwise(path)))
        {
            return [path];
        }

        var island = ToPolygon(path);
        if (FilledIn(island) is { } hull)
        {
            return [hull];
        }

        var triangles = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(island);
        var pieces = triangles.Geometries.Select(triangle => CounterClockwise(Corners(triangle))).ToList();
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Merge(pieces[i], pieces[j]) is { } merged)
                {
                    // The larger piece has new neighbours, so look at all of them again.
                    pieces[i] = merged;
                    pieces.RemoveAt(j);
                    j = i;
                }
            }
        }

        return pieces;
    }

    /// <summary>The island's hull, cut down to as many corners as a piece may have, if it adds only a slight dent.</summary>
    private static Vector2[]? FilledIn(Polygon island)
    {
        if (island.ConvexHull() is not Polygon hull || hull.Area > island.Area * (1 + LargestFilledDent))
        {
            return null;
        }

        // Cutting off the corner that holds the least area keeps the hull convex and loses the least of it.
        var corners = CounterClockwise(Corners(hull)).ToList();
        while (corners.Count > MostCornersInAPiece)
        {
            var least = Enumerable.Range(0, corners.Count).MinBy(i => Cross(
                corners[i] - corners[(i + corners.Count - 1) % corners.Count],
                corners[(i + 1) % corners.Count] - corners[i]));
            corners.RemoveAt(least);
        }

        return [.. corners];
    }

    /// <summary>The two as one, if they share an edge and stay convex.</summary>
    private static Vector2[]? Merge(Vector2[] a, Vector2[] b)
    {
        if (a.Length + b.Length - 2 > MostCornersInAPiece)
        {
            return null;
        }

        for (var i = 0; i < a.Length; i++)
        {
            // Both run counter-clockwise, so they walk a shared edge in opposite directions.
            var j = Array.IndexOf(b, a[(i + 1) % a.Length]);
            if (j >= 0 && b[(j + 1) % b.Length] == a[i])
            {
                Vector2[] merged = [.. After(a, i).SkipLast(1), .. After(b, j).SkipLast(1)];
                return IsConvex(merged) ? merged : null;
            }
        }

        return null;

        static IEnumerable<Vector2> After(Vector2[] ring, int index) => ring.Skip(index + 1).Concat(ring.Take(index + 1));
    }

    /// <summary>The solver's hull routine can circle for ever among corners that lie in a line.</summary>
    private static Vector2[] WithoutStraightCorners(Vector2[] ring) =>
    [
        .. ring.Where((corner, i) =>
        {
            var arriving = corner - ring[(i + ring.Length - 1) % ring.Length];
            var leaving = ring[(i + 1) % ring.Length] - corner;
            return MathF.Abs(Cross(arriving, leaving)) > SlightestBend * Vector2.Dot(arriving, leaving);
        }),
    ];

    private static bool IsConvex(Vector2[] ring)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var next = ring[(i + 1) % ring.Length];
            if (Cross(next - ring[i], ring[(i + 2) % ring.Length] - next) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2[] CounterClockwise(Vector2[] ring) =>
        ring.Select((corner, i) => Cross(corner, ring[(i + 1) % ring.Length])).Sum() >= 0 ? ring : [.. ring.Reverse()];

    private static float Cross(Vector2 a, Vector2 b) => Vector2.Dot(a.Perpendicular(), b);

    private static Polygon ToPolygon(IReadOnlyList<Vector2> ring) =>
        new(new LinearRing([.. ring.Append(ring[0]).Select(corner => new Coordinate(corner.X, corner.Y))]));

    private static Vector2[] Corners(Geometry polygon) =>
        [.. polygon.Coordinates.SkipLast(1).Select(corner => new Vector2((float)corner.X, (float)corner.Y))];

    /// <summary>An island's edge, closed, and its corners after the quick simplifier, closed too.</summary>
    private sealed record Simplified(Vector2[] Edge, Vector2[] Corners, double Tolerance)
    {
        public bool IsSimple { get; } = NeverMeetsItself(Corners);

        // Only the careful simplifier looks at the edge itself.
        public bool IsSame(Simplified other) =>
            Corners.AsSpan().SequenceEqual(other.Corners) && (IsSimple || Edge.AsSpan().SequenceEqual(other.Edge));
    }

    private sealed record Traced(List<Simplified> Rings, Vector2 Corner, float PixelsPerUnit, Outline Outline)
    {
        public bool IsOf(List<Simplified> rings, Vector2 corner, float pixelsPerUnit) =>
            corner == Corner && pixelsPerUnit == PixelsPerUnit && rings.Count == Rings.Count
            && rings.Zip(Rings).All(pair => pair.First.IsSame(pair.Second));
    }
}

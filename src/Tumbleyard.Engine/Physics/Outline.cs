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

    private static Outline Trace(Sprite sprite)
    {
        var corner = sprite.Bounds.Min;
        return new Outline(
        [
            .. IslandTracer.Trace(sprite.Texture)
                .Select(edge => Simplify(edge).Select(pixel => corner + (pixel / sprite.PixelsPerUnit)).ToArray()),
        ]);
    }

    private static Vector2[] Simplify(IReadOnlyList<Vector2> edge)
    {
        var polygon = ToPolygon(edge);
        var tolerance = FinestDetail;
        var corners = DouglasPeuckerLineSimplifier.Simplify(polygon.Coordinates, tolerance, isPreserveEndpoint: false);
        while (corners.Length > MostCorners + 1)
        {
            corners = DouglasPeuckerLineSimplifier.Simplify(corners, tolerance *= 1.3, isPreserveEndpoint: false);
        }

        // The quick simplifier now and then folds a thin shape over itself. The careful one never does, at ten times the cost.
        return Corners(corners.Length > 3 && new LinearRing(corners) is { IsSimple: true } ring
            ? ring
            : TopologyPreservingSimplifier.Simplify(polygon, tolerance));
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
}

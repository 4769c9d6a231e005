/*
 * Answers bounds, overlap, containment and nearest-point questions for single solver shapes,
 * converting between the solver's vectors and the engine's. TriggerTracker uses the first two
 * along a trigger's path, and Query the others.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Tumbleyard.Engine.Physics;

/// <summary>Geometry on the solver's circles and convex polygons.</summary>
internal static class Shapes
{
    /// <summary>
    /// The box includes the shape's radius, which for a polygon is a thin skin; TriggerTracker
    /// subtracts it again.
    /// </summary>
    public static Rect Bounds(Shape shape, Transform transform)
    {
        shape.ComputeAABB(out var box, ref transform, 0);
        return new Rect(box.LowerBound.ToVector(), box.UpperBound.ToVector());
    }

    /// <summary>Whether two pieces touch. The solver's own test makes both proxies anew each time, which allocates.</summary>
    public static bool Overlap(in DistanceProxy a, in Transform placeA, in DistanceProxy b, in Transform placeB)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = placeA, TransformB = placeB, UseRadii = true };
        Distance.ComputeDistance(out var output, out _, input);
        // Shapes that overlap come out at distance 0; the small margin allows for rounding.
        return output.Distance < 10 * nkast.Aether.Physics2D.Settings.Epsilon;
    }

    public static bool Contains(Fixture fixture, Vector2 point)
    {
        var native = point.ToNative();
        return fixture.TestPoint(ref native);
    }

    public static Vector2 ClosestPoint(Fixture fixture, Vector2 point)
    {
        // A point inside is its own answer, so Query.Circle measures 0 for it. The code below can
        // then take the point to be outside.
        if (Contains(fixture, point))
        {
            return point;
        }

        // Corners and centres are stored in the body's own space, and moving or turning keeps
        // distances, so the nearest point there is the nearest in the world.
        var local = fixture.Body.GetLocalPoint(point.ToNative()).ToVector();
        var closest = fixture.Shape is CircleShape circle
            ? circle.Position.ToVector() + ((local - circle.Position.ToVector()).Unit() * circle.Radius)
            : ClosestOnEdge(((PolygonShape)fixture.Shape).Vertices, local);
        return fixture.Body.GetWorldPoint(closest.ToNative()).ToVector();
    }

    private static Vector2 ClosestOnEdge(List<NativeVector> corners, Vector2 point)
    {
        var closest = corners[0].ToVector();
        for (var i = 0; i < corners.Count; i++)
        {
            var start = corners[i].ToVector();
            // The remainder joins the last corner back to the first.
            var edge = corners[(i + 1) % corners.Count].ToVector() - start;
            // Projects the point on the edge: from start (0, 0) with edge (4, 0), point (1, 3)
            // gives 4 of 16, so 0.25 and candidate (1, 0).
            var candidate = start + (edge * Scalars.Fraction(0, edge.LengthSquared(), Vector2.Dot(point - start, edge)));
            closest = Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point) ? candidate : closest;
        }

        return closest;
    }
}

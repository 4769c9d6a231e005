namespace Tumbleyard.Engine.Physics;

/// <summary>
/// Questions about what is where. They see triggers too, and without a mask every layer that does not ignore them.
/// </summary>
public static class Query
{
    // The solver finds nothing along a ray without an end.
    private const float LongestRay = 2000;

    /// <summary>
    /// The first collider along a ray, other than those at or below <paramref name="ignored"/>. One that holds the origin is
    /// hit there, at distance 0.
    /// </summary>
    public static RayHit? Ray(
        Vector2 origin,
        Vector2 direction,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        SceneObject? ignored = null)
    {
        direction = direction.Unit();
        return Point(origin, mask, ignored) is { } holder
            ? new RayHit(holder, origin, -direction, 0)
            : Finder().Along(origin, direction, Math.Clamp(length, 0, LongestRay), OrDefault(mask), ignored);
    }

    /// <summary>A collider that holds a point.</summary>
    public static Collider? Point(Vector2 point, LayerMask? mask = null, SceneObject? ignored = null)
    {
        foreach (var fixture in Finder().Near(new Rect(Finite.Check(point), point), OrDefault(mask), ignored))
        {
            if (Shapes.Contains(fixture, point))
            {
                return fixture.Collider();
            }
        }

        return null;
    }

    /// <summary>Every collider that overlaps a circle, once each, in the order in which they were made.</summary>
    public static List<Collider> Circle(Vector2 centre, float radius, LayerMask? mask = null)
    {
        List<Collider> colliders = [];
        foreach (var fixture in Finder().Near(new Rect(Finite.Check(centre), centre).Grown(radius), OrDefault(mask)))
        {
            if (!colliders.Contains(fixture.Collider())
                && Vector2.Distance(Shapes.ClosestPoint(fixture, centre), centre) <= radius)
            {
                colliders.Add(fixture.Collider());
            }
        }

        colliders.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return colliders;
    }

    private static LayerMask OrDefault(LayerMask? mask) => mask ?? Run.Current.Physics.Layers.Queried;

    private static FixtureFinder Finder()
    {
        var world = Run.Current.Physics;
        world.Flush();
        return world.Finder;
    }
}

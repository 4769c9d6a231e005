/*
 * Adds a body or collider, made from plain values, to a scene object and returns the new component
 * so that the caller can set it further.
 */
namespace Tumbleyard.Engine.Physics;

/// <summary>Short ways for a template to add bodies and colliders.</summary>
public static class PhysicsBuilder
{
    public static Body AddBody(this SceneObject owner, float mass = 1, BodyType type = BodyType.Dynamic) =>
        owner.Add(new Body { Mass = mass, Type = type });

    public static CircleCollider AddCircle(
        this SceneObject owner, float radius, Vector2 offset = default, bool isTrigger = false) =>
        owner.Add(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = isTrigger });

    public static PolygonCollider AddBox(this SceneObject owner, Vector2 size, Vector2 offset = default, bool isTrigger = false)
    {
        var (min, max) = Rect.Around(offset, size);
        // The corners go round the box in turn, because a path must not cross itself: min (-1,
        // -0.5) and max (1, 0.5) give (-1, -0.5), (1, -0.5), (1, 0.5), (-1, 0.5).
        return owner.AddPolygon([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)], isTrigger);
    }

    public static PolygonCollider AddPolygon(this SceneObject owner, Vector2[] points, bool isTrigger = false) =>
        owner.Add(new PolygonCollider { Paths = [points], IsTrigger = isTrigger });

    /// <summary>A collider in the shape of a sprite's visible pixels.</summary>
    public static PolygonCollider AddOutline(this SceneObject owner, Sprite sprite)
    {
        var collider = owner.Add(new PolygonCollider());
        // Stores only how to get the outline; the pixels are read at the next step or query.
        collider.Trace(sprite);
        return collider;
    }
}

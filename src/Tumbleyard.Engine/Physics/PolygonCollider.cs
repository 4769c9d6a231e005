using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tumbleyard.Engine.Physics;

/// <summary>Any number of outlines, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    private const float SmallestArea = 0.0005f;
    private const float FallbackRadius = 0.1f;

    private Lazy<Outline> _outline = new(Outline.Empty);

    /// <summary>Closed outlines that do not cross themselves, local to the object.</summary>
    public IReadOnlyList<Vector2[]> Paths
    {
        get => _outline.Value.Paths;
        set => Reshape(ref _outline, new Lazy<Outline>(new Outline(value)));
    }

    /// <summary>Takes the outline of a sprite's visible pixels, as they are at the next step or query.</summary>
    public void Trace(Sprite sprite) => Reshape(ref _outline, new Lazy<Outline>(() => Outline.Of(sprite)));

    private protected override IEnumerable<Shape> Pieces(Pose pose)
    {
        List<Shape> shapes = [];
        foreach (var piece in _outline.Value.ConvexPieces)
        {
            var corners = new Vertices(piece.Select(corner => pose.ToWorld(corner).ToNative()));
            if (corners.GetArea() >= SmallestArea)
            {
                corners.ForceCounterClockWise();
                shapes.Add(new PolygonShape(corners, Density));
            }
        }

        // With nothing left of it, a body would fall through the ground.
        return shapes.Count > 0 ? shapes : [new CircleShape(FallbackRadius, Density) { Position = pose.Position.ToNative() }];
    }
}

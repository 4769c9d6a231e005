using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tumbleyard.Engine.Physics;

/// <summary>A disc. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private const float SmallestRadius = 0.01f;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Its centre, local to the object.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Shape> Pieces(Pose pose)
    {
        var radius = Radius * MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Y));
        return [new CircleShape(MathF.Max(radius, SmallestRadius), Density) { Position = pose.ToWorld(Offset).ToNative() }];
    }
}

namespace Tumbleyard.Engine.Physics;

/// <summary>The first touch of two colliders, as one of them feels it.</summary>
/// <param name="Own">The collider that is told.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Out of the other's surface, toward the own collider.</param>
/// <param name="RelativeVelocity">How the own collider moved against the other, before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

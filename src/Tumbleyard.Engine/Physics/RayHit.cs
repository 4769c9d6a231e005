namespace Tumbleyard.Engine.Physics;

/// <summary>Where a ray met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

namespace Tumbleyard.Engine.Particles;

/// <summary>A particle's collision.</summary>
/// <param name="Collider">What it flew into.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Out of the surface.</param>
public readonly record struct ParticleHit(Collider Collider, Vector2 Point, Vector2 Normal);

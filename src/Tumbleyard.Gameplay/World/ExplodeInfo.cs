/*
 * Carries the settings of a blast to CreateExplode, which reads them at the call. The fields can
 * be changed, so a caller may keep one instance and move it between blasts, as LightingBall does.
 */
using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>One area blast, for <see cref="CreateExplode.Explode"/>.</summary>
public sealed class ExplodeInfo(Vector2 position, float radius, float strength, float force, int damage, damageElement element)
{
    public Vector2 position = position;
    public float radius = radius;
    public float explosiveStrength = strength;
    public float explosiveForce = force;
    public int explosiveDamage = damage;
    public damageElement damageElement = element;
}

/*
 * Records each blow and each rooting in lists, so that a test can read afterwards what reached it;
 * nothing here takes damage or reacts.
 */
using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests;

/// <summary>Stands in for a limb, and notes what is done to it.</summary>
public sealed class Dummy : DamageableObject, IPoisonousRoots
{
    public List<(float Time, Vector2 Point, Vector2 Direction, Blow Blow)> Hits { get; } = [];

    public List<Vector2> Roots { get; } = [];

    public override void OnDamage(
        Vector2 worldPosition, Vector2 inDirection, float radius, float force, int damageValue, damageElement element) =>
        Hits.Add((Clock.Now, worldPosition, inDirection, new Blow(radius, force, damageValue, element)));

    /// <summary>
    /// Both ways of rooting add to the same list, and isSpear is not kept.
    /// </summary>
    public void IStartPoisonousRoots(Vector2 pos, bool isSpear) => Roots.Add(pos);

    public void IStartSpearPoisonousRoots(Vector2 pos) => Roots.Add(pos);
}

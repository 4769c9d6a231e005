using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.World;

/// <summary>One hit, and the ways to deal it to a collider. A collider that nothing answers for is skipped.</summary>
/// <param name="Strength">The size of the wound.</param>
/// <param name="Force">The push.</param>
/// <param name="Damage">The health taken.</param>
/// <param name="Element">What the hit is made of.</param>
public readonly record struct Blow(float Strength, float Force, int Damage, damageElement Element)
{
    /// <summary>All that a ray does to what it hits: wounds a receiver, knocks a civilian over and destroys a prop.</summary>
    public void Strike(Collider target, Vector2 point, Vector2 direction)
    {
        Wound(target, point, direction);
        KnockCivilian(target, point, direction);
        target.Owner.Get<IDestroyableObject>()?.DestroyObject();
    }

    /// <summary>The radius form, to the receiver on the collider's own object.</summary>
    public void Wound(Collider target, Vector2 point, Vector2 direction) =>
        target.Owner.Get<DamageableObject>()?.OnDamage(point, direction, Strength, Force, Damage, Element);

    /// <summary>The short form, to the root of a collider that is tagged as a civilian's.</summary>
    public void KnockCivilian(Collider target, Vector2 point, Vector2 direction)
    {
        if (target.Owner.Tag == TagAndLayer.CivialTag)
        {
            target.Owner.Root.Get<DamageableObject>()?.OnDamage(point, direction, Force, Damage, Element);
        }
    }
}

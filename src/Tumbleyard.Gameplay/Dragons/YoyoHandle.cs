/*
 * Wounds whatever the yoyo strikes as each contact begins, with the blow directed along the
 * relative velocity of the impact, not the contact normal.
 */
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>The yoyo's striking body.</summary>
public sealed class YoyoHandle : Component
{
    public int explosiveDamage = 100;
    public float explosiveStrength;
    public float explosiveForce;

    protected override void OnContactBegin(Contact contact) =>
        new Blow(explosiveStrength, explosiveForce, explosiveDamage, damageElement.explosive)
            .Wound(contact.Other, contact.Point, contact.RelativeVelocity.Unit());
}

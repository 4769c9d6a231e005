using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>A striking part that bruises whatever it hits.</summary>
public sealed class TitanHammer : Component
{
    public int attackForce = 1000;
    public int damage = 200;

    // The blow lands on the body that was struck, whichever of its objects holds the collider.
    protected override void OnContactBegin(Contact contact) =>
        (contact.Other.Body?.Owner ?? contact.Other.Owner).Get<DamageableObject>()
            ?.OnDamage(contact.Point, -contact.Normal, radius: 5, attackForce, damage, damageElement.body_attack);
}

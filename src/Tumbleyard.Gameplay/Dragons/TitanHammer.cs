using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>A striking part that bruises whatever it hits.</summary>
public sealed class TitanHammer : Component
{
    public int attackForce = 1000;
    public int damage = 200;

    protected override void OnContactBegin(Contact contact) =>
        new Blow(Strength: 5, attackForce, damage, damageElement.body_attack)
            .Wound(contact.Other, contact.Point, -contact.Normal);
}

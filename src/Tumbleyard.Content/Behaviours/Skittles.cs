using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Bowls over the walking civilians that its object touches. They ignore the kind of hit that wounds a limb.</summary>
public sealed class Skittles(float force, int damage) : Component
{
    protected override void OnContactBegin(Contact contact) => OnTriggerBegin(contact.Other);

    protected override void OnTriggerBegin(Collider other)
    {
        // One that is down already is a ragdoll, each of whose colliders has a body of its own.
        if (other.Owner.Body is null)
        {
            var away = new Vector2(MathF.Sign(other.Owner.Position.X - Owner.Position.X), 2).Unit();
            var blow = new Blow(Strength: 0, force, damage, damageElement.body_attack);
            blow.KnockCivilian(other, other.ClosestPoint(Owner.Position), away);
        }
    }
}

/*
 * Deals one ice blow as each contact begins, at the contact's point and along its normal, and none
 * while it lasts.
 */
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>One shard of <see cref="Ice"/>.</summary>
public sealed class IceFragment : Component
{
    public int damage = 50;

    protected override void OnContactBegin(Contact contact) =>
        new Blow(Strength: 2, Force: 1000, damage, damageElement.ice).Wound(contact.Other, contact.Point, contact.Normal);
}

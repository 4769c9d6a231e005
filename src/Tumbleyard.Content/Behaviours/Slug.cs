using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>A solid bullet: it hurts the one thing that it hits, and is spent after a few seconds if it misses.</summary>
public sealed class Slug(Blow blow, Template impact) : Component
{
    private const float Lifetime = 3;

    protected override void OnStart() => Owner.Remove(Lifetime);

    protected override void OnContactBegin(Contact contact)
    {
        blow.Strike(contact.Other, contact.Point, contact.RelativeVelocity.Unit());
        impact.Spawn(contact.Point);
        Owner.Remove();
    }
}

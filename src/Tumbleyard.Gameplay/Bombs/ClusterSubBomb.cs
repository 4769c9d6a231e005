using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>Bursts where it first touches something.</summary>
public sealed class ClusterSubBomb : Explosive
{
    protected override void OnContactBegin(Contact contact) => DoExplosive(contact.Point);
}

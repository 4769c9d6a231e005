using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Guns;

/// <summary>A firework shell: it bursts wherever it is when its fuse ends.</summary>
public sealed class FireworkBullet : Explosive
{
    protected override void OnStart() => After(Dice.Range(1, 1.5f), () => DoExplosive(Owner.Position));
}

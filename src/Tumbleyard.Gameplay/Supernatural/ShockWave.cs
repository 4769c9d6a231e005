using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>One blast where it is placed. It goes when its particles are done.</summary>
public sealed class ShockWave : Component
{
    /// <summary>Measured on the first shock wave of the run.</summary>
    private static ref float particleLifeTime => ref Run.Local<Shared>().ParticleLifeTime;

    public void StartDame()
    {
        CreateExplode.Explode(
            new ExplodeInfo(Owner.Position, radius: 5.44f, strength: 1, force: 30_000, damage: 100, damageElement.explosive));
        if (particleLifeTime == 0)
        {
            particleLifeTime = UltilitiFunction.GetParticleLongestLifeTime(Owner);
        }

        Owner.Remove(particleLifeTime);
    }

    protected override void OnEnable() => StartDame();

    private sealed class Shared
    {
        public float ParticleLifeTime;
    }
}

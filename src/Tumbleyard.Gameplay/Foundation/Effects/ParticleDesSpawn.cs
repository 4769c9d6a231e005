namespace Fenwise.Lorquist;

/// <summary>Watches its object's particles until they have died. It neither removes nor parks anything.</summary>
public sealed class ParticleDesSpawn : Component
{
    /// <summary>The check, for as long as it runs.</summary>
    public Routine? CheckParticleDeadCorou;

    private ParticleSystem ps = null!;

    protected override void OnCreate() => ps = Owner.Require<ParticleSystem>();

    protected override void OnEnable() => CheckParticleDeadCorou = WatchParticles();

    protected override void OnDisable()
    {
        CancelWaits();
        CheckParticleDeadCorou = null;
    }

    private async Routine WatchParticles()
    {
        await Seconds(1);
        while (ps.IsAlive)
        {
            await Seconds(0.1f);
        }

        CheckParticleDeadCorou = null;
    }
}

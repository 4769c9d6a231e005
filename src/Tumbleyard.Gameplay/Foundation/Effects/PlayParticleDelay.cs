namespace Fenwise.Lorquist;

/// <summary>Plays its object's particles over and over, or just once when there is no delay.</summary>
public sealed class PlayParticleDelay : Component
{
    public float delay = 0.5f;

    private ParticleSystem ps = null!;

    protected override void OnCreate() => ps = Owner.Require<ParticleSystem>();

    protected override void OnEnable()
    {
        if (delay <= 0)
        {
            ps.Play();
        }
        else
        {
            _ = Replay();
        }
    }

    protected override void OnDisable() => CancelWaits();

    private async Routine Replay()
    {
        while (true)
        {
            await Seconds(delay);
            ps.Play();
        }
    }
}

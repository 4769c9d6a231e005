namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A truck that launches its missiles a second apart.</summary>
public sealed class K300BastonP : MissileLauncher
{
    public required Animator active;

    /// <summary>In firing order.</summary>
    public required K300Missle[] missles;
    public required ParticleSystem lauchFx;

    public override async Routine Active()
    {
        active.Play();
        await Seconds(2);
        foreach (var missile in missles)
        {
            missile.IfPresent()?.Active(direction);
            lauchFx.IfPresent()?.Play();
            await Seconds(1);
        }

        Disapear();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // Several batteries called to one side should not hide each other.
        Owner.Position += new Vector2(direction < 0 ? Dice.Range(0, 5) : Dice.Range(-5, 0), 0);
    }
}

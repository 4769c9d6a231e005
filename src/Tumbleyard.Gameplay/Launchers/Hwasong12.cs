namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A truck that slowly raises one ballistic missile, and fades once it has left.</summary>
public sealed class Hwasong12 : MissileLauncher
{
    public Animator? active;
    public required ParticleSystem lauchPrt;
    public required hwasong12Missle missle;

    public override async Routine Active()
    {
        active?.Play();
        await Seconds(10);
        missle.IfPresent()?.Active(direction);
        lauchPrt.IfPresent()?.Play();
        Disapear();
    }
}

namespace Fenwise.Lorquist;

/// <summary>Ends its object just after its particles have run out.</summary>
public sealed class ParticleAutoDisable : AutoDisable
{
    public float totalLifeTime;

    protected override float Countdown => totalLifeTime + 0.1f;

    protected override void OnCreate() => totalLifeTime = UltilitiFunction.GetParticleLongestLifeTime(Owner);
}

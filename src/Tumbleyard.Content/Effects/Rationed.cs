namespace Tumbleyard.Content.Effects;

/// <summary>
/// Plays its object's particles when it is enabled, unless too many rationed effects have just played: one blow can land
/// hundreds of hits, whose sprays would hide the field.
/// </summary>
public sealed class Rationed : Component
{
    private const int AtOnce = 16;
    private const float PerSecond = 10;

    protected override void OnEnable()
    {
        var ration = Run.Local<Ration>();
        var backlog = MathF.Max(0, ration.FullAgainAt - Clock.Now);
        if (backlog * PerSecond < AtOnce)
        {
            ration.FullAgainAt = Clock.Now + backlog + (1 / PerSecond);
            Owner.Require<ParticleSystem>().Play();
        }
    }

    private sealed class Ration
    {
        public float FullAgainAt { get; set; }
    }
}

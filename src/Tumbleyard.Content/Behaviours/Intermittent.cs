namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Works a jet in spells: its picture shoots up, its particles play and its force acts, and then all three rest.
/// </summary>
public sealed class Intermittent : Component
{
    private const float SurgeSeconds = 0.3f;

    public required SceneObject Picture { get; init; }

    public required ParticleSystem Spray { get; init; }

    /// <summary>Switched on for each spell.</summary>
    public required SceneObject Force { get; init; }

    public float SpellSeconds { get; init; }

    public float RestSeconds { get; init; }

    protected override void OnStart() => _ = Cycle();

    private async Routine Cycle()
    {
        while (true)
        {
            Spray.Play();
            Force.SetActive(true);
            _ = Picture.ScaleTo(1, SurgeSeconds, Ease.OutBack);
            await Seconds(SpellSeconds);

            Spray.Stop();
            Force.SetActive(false);
            _ = Picture.ScaleTo(new Vector2(0.4f, 0), SurgeSeconds, Ease.InQuad);
            await Seconds(RestSeconds);
        }
    }
}

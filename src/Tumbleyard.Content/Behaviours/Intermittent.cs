using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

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

    /// <summary>Played before each spell, with a rumble of the ground, so that the spell can be seen coming.</summary>
    public ParticleSystem? Warning { get; init; }

    public float WarningSeconds { get; init; }

    public AudioClip? WarningSound { get; init; }

    protected override void OnStart() => _ = Cycle();

    private async Routine Cycle()
    {
        while (true)
        {
            if (Warning is { } warning)
            {
                warning.Play();
                if (WarningSound is { } sound)
                {
                    SoundManager.Required.ForcePlaySFx(sound);
                }

                CameraDrag.Required.ShakeCameraLiner(WarningSeconds);
                await Seconds(WarningSeconds);
            }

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

using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Rumbles, erupts several times and fades. The lava comes with the eruption effect.</summary>
public sealed class Volcano : DisapearObject
{
    public float appearTime = 3;
    public required ParticleSystem volcanoVfx;

    /// <summary>The number of eruptions, drawn anew when it is enabled.</summary>
    public int totalFragment = 5;

    public async Routine SpawnFragment()
    {
        await Seconds(appearTime);
        for (var i = 0; i < totalFragment; i++)
        {
            volcanoVfx.Play();
            await Lull();
        }

        await Lull();
        Disapear();
    }

    protected override void OnEnable()
    {
        Owner.Position = Owner.Position with { Y = 0 };
        CameraDrag.Required.ShakeCameraLiner(appearTime + 0.5f);
        totalFragment = Dice.Range(5, 10);
        _ = SpawnFragment();
    }

    private Wait Lull() => Seconds(Dice.Range(1f, 3f));
}

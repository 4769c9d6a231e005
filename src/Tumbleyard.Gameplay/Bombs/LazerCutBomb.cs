using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>Hops at a monster, shows its lasers, cuts along them and bursts.</summary>
public sealed class LazerCutBomb : Explosive
{
    private const float HopForcePerUnit = 2000;

    public required Body rb;

    /// <summary>A laser is cast the way each of these faces.</summary>
    public SceneObject[] rootRays = [];

    public SceneObject[] visibleLazer = [];
    public SceneObject? targetPosition;

    /// <summary>Seconds between hops.</summary>
    public float forceDuration = 2;

    /// <summary>Seconds since the last hop.</summary>
    public float t;

    public async Routine DoExposive()
    {
        await Seconds(3);
        foreach (var beam in visibleLazer)
        {
            beam.SetActive(true);
        }

        await Seconds(1);
        foreach (var root in rootRays)
        {
            if (Query.Ray(Owner.Position, root.Right) is { } hit)
            {
                Blow.Wound(hit.Collider, hit.Point, root.Right);
            }
        }

        DoExplosive(Owner.Position);
    }

    protected override void OnStart()
    {
        _ = DoExposive();
        targetPosition = Quarry.FirstMonsterBody();
    }

    protected override void OnFrame()
    {
        if (!targetPosition.IsPresent())
        {
            return;
        }

        t += Clock.Delta;
        if (t > forceDuration)
        {
            rb.AddForce((targetPosition.Position - rb.Position) * HopForcePerUnit);
            t = 0;
        }
    }
}

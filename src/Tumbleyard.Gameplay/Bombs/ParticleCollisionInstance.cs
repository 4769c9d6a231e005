using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>A particle effect on the ground line whose particles set off a blast wherever they land.</summary>
public sealed class ParticleCollisionInstance : Explosive
{
    public Template[] EffectsOnCollision = [];

    /// <summary>The life of each of those effects.</summary>
    public float DestroyTimeDelay = 5;

    /// <summary>How far off the surface they appear.</summary>
    public float Offset;

    /// <summary>Whether the item goes, some time after its first collision.</summary>
    public bool DestoyMainEffect = true;

    private readonly List<ParticleHit> collisionEvents = [];
    private ParticleSystem part = null!;

    protected override void OnStart()
    {
        part = Owner.Require<ParticleSystem>();
        Owner.Position = Owner.Position with { Y = 0 };
        part.Play();
    }

    protected override void OnParticleCollision(SceneObject other)
    {
        part.GetHits(other, collisionEvents);
        foreach (var hit in collisionEvents)
        {
            foreach (var effect in EffectsOnCollision)
            {
                effect.Spawn(hit.Point + (hit.Normal * Offset), rotation: 0).Remove(DestroyTimeDelay);
                DoExplosive(hit.Point);
            }
        }

        if (DestoyMainEffect)
        {
            Owner.Remove(DestroyTimeDelay + 0.5f);
        }
    }
}

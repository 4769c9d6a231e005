using Tumbleyard.Gameplay.Foundation.Sound;

namespace Tumbleyard.Gameplay.World;

/// <summary>An item that ends in a fan of rays, each of which hurts the first thing in its way.</summary>
public class Explosive : Items
{
    /// <summary>Seconds for which the effect of a blast stays.</summary>
    public const float EffectLifetime = 3;

    /// <summary>The size of the wounds.</summary>
    public float explosiveStrength = 1;

    /// <summary>The length of the rays.</summary>
    public float explosiveRadius = 1;
    public float explosiveForce = 1000;
    public int explosiveDamage = 50;
    public Template? explosionPrefab;
    public int numberOfRays = 25;
    public bool isAutoDestroy = true;
    public AudioClip? exloisiveSoundEffect;
    public LayerMask damageLayer;

    /// <summary>What its blast does to each thing that it reaches.</summary>
    protected Blow Blow => new(explosiveStrength, explosiveForce, explosiveDamage, damageElement);

    public virtual void DoExplosive(Vector2 hitPosition)
    {
        ShowExplosion(hitPosition);
        CastRays(hitPosition, Blow.Strike);
        FinishExplosion();
    }

    protected SceneObject? ShowExplosion(Vector2 position, float? rotation = null)
    {
        var effect = explosionPrefab?.Spawn(position, rotation);
        effect?.Remove(EffectLifetime);
        return effect;
    }

    /// <summary>
    /// Hands each collider that the fan reaches to <paramref name="hurt"/> once, with the point and the ray's direction.
    /// </summary>
    protected void CastRays(Vector2 centre, Action<Collider, Vector2, Vector2> hurt)
    {
        HashSet<Collider> reached = [];
        for (var i = 0; i < numberOfRays; i++)
        {
            var direction = Angles.Direction(i * (360f / numberOfRays));
            if (Query.Ray(centre, direction, explosiveRadius, damageLayer) is { } hit && reached.Add(hit.Collider))
            {
                hurt(hit.Collider, hit.Point, direction);
            }
        }
    }

    /// <summary>The sound, then the item's removal.</summary>
    protected void FinishExplosion()
    {
        if (exloisiveSoundEffect is not null)
        {
            SoundManager.Required.PlayFXSound(exloisiveSoundEffect);
        }

        if (isAutoDestroy)
        {
            Owner.Remove();
        }
    }
}

/*
 * Turns hits on one body segment into a push, lost health and blood, and ends the hero when the
 * loss is fatal. The longer OnDamage drops its radius and passes on to the shorter one, which
 * calls OnDeath once health runs out. OnDeath and OnRemove can both lead to character.Death(), and
 * isAlive tells them whether the segment has already died.
 */
using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A segment of a hero's body. It comes loose when its health is gone, and may take the hero with it.</summary>
public sealed class RagdollPath : DamageableObject
{
    private const float WreckLifetime = 3;

    public HingeJoint? joint;
    public RagdollCharacter character = null!;
    public Balance? balance;

    /// <summary>Removed together with the segment.</summary>
    public SceneObject[] linkedObjects = [];
    public required Body rb;
    public required Template bloodSlash;
    public required Template bloodDrop;
    public ParticleSystem? bloodSlashPrt;
    public ParticleSystem? bloodDropPrt;
    public bool requireForAlive;
    public int currentHealth = 500;
    public bool isAlive = true;

    public override void OnDamage(
        Vector2 worldPosition, Vector2 inDirection, float radius, float force, int damageValue, damageElement element) =>
        OnDamage(worldPosition, inDirection, force, damageValue, element);

    public override void OnDamage(Vector2 worldPosition, Vector2 inDirection, float force, int damageValue, damageElement element)
    {
        // The push comes before the life check, so a wreck can still be knocked about until it is
        // removed.
        rb.AddForce(inDirection * force, worldPosition);
        if (!isAlive)
        {
            return;
        }

        currentHealth -= damageValue;
        // Health is not clamped: a hit of 600 on 500 leaves -100, which counts as death just as 0
        // does.
        if (currentHealth <= 0)
        {
            OnDeath();
        }

        // A nuclear hit kills the hero whatever health the segment has left, even if
        // requireForAlive is false.
        if (element == damageElement.nuclear)
        {
            character.Death();
        }
        else
        {
            Bleed(worldPosition, element);
        }
    }

    public void OnDeath()
    {
        if (!isAlive)
        {
            return;
        }

        isAlive = false;
        joint.IfPresent()?.Remove();
        balance.IfPresent()?.Remove();
        Owner.Remove(WreckLifetime);
        foreach (var linked in linkedObjects)
        {
            linked.IfPresent()?.Remove(WreckLifetime);
        }

        if (requireForAlive)
        {
            character.Death();
        }
    }

    // A living segment leaves a hero that stays only when the hero is taken apart, as by a black hole.
    protected override void OnRemove()
    {
        // OnDeath clears isAlive before the delayed removal, so a wreck that vanishes does not
        // kill the hero here.
        if (isAlive && character.Owner.IsPresent())
        {
            character.Death();
        }
    }

    private void Bleed(Vector2 point, damageElement element)
    {
        Place(ref bloodSlashPrt, bloodSlash, point).Play();
        Place(ref bloodDropPrt, bloodDrop, point);
        if (element == damageElement.explosive)
        {
            GameManager.Required.ShowBlood(point);
        }
    }

    private ParticleSystem Place(ref ParticleSystem? effect, Template template, Vector2 point)
    {
        // The effect is made at the first hit, kept in the caller's field through the ref, and
        // made again only if it has gone.
        effect = effect.IfPresent() ?? Owner.AddChild(template).Require<ParticleSystem>();
        effect.Owner.Position = point;
        return effect;
    }
}

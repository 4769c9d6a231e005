using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Characters.Civilians;

/// <summary>A civilian's one pool of health. Every hit knocks it over.</summary>
public sealed class RagdollCivilHealth : DamageableObject
{
    public int m_currentHealth;
    public AudioClip? hitAliveSound;
    public RagdollCivil ragdollController = null!;
    public SpineRagdollCharacter ragdoll = null!;

    public bool isAlive => m_currentHealth > 0;

    /// <summary>Setting it to 0 stops the civilian, but only a hit removes it.</summary>
    public int currentHealth
    {
        get => m_currentHealth;
        set => m_currentHealth = Math.Max(value, 0);
    }

    public override void OnDamage(Vector2 worldPosition, Vector2 inDirection, float force, int damageValue, damageElement element)
    {
        base.OnDamage(worldPosition, inDirection, force, damageValue, element);
        if (element == damageElement.nuclear)
        {
            Owner.Remove();
        }

        if (isAlive)
        {
            SoundManager.Required.PlayHumanHit();
        }

        GameManager.Required.ShowBlood(worldPosition);
        ragdoll.AttackForce(inDirection, force);
        if (isAlive)
        {
            currentHealth -= damageValue;
            if (!isAlive)
            {
                ragdollController.Death();
            }
        }
    }

    // Not at the start: a blast may reach a civilian in the frame that made it.
    protected override void OnCreate()
    {
        ragdollController = Owner.Require<RagdollCivil>();
        ragdoll = Owner.Require<SpineRagdollCharacter>();
    }
}

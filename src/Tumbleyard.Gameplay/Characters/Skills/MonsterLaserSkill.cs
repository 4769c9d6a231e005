/*
 * Counts the time while the limb that carries it lives, and at each full interval looks for a
 * target near that limb. An attack sets both eye beams on the same target, waits, and switches
 * them off.
 */
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.Characters.Skills;

/// <summary>Now and then turns a monster's eye beams on something that the player has spawned.</summary>
public sealed class MonsterLaserSkill : Component
{
    private const float Range = 30;
    private const float BurnSeconds = 2;

    public MonsterLaserLine? leftEyelaser;
    public MonsterLaserLine? rightEyeLaser;

    /// <summary>The limb that carries it.</summary>
    public RagdollBodyPart? linkedPath;

    /// <summary>Seconds between two attacks.</summary>
    public float attackDuration = 10;
    public float deltaAttack;

    protected override void OnStart() => linkedPath = Owner.GetInParents<RagdollBodyPart>();

    protected override void OnFrame()
    {
        // Also covers a skill with no such limb above it; the timer stands still in both cases.
        if (linkedPath is not { isAlive: true })
        {
            return;
        }

        deltaAttack += Clock.Delta;
        if (deltaAttack >= attackDuration)
        {
            deltaAttack = 0;
            _ = Attack(linkedPath.Owner.Position);
        }
    }

    /// <summary>
    /// A removal in the middle of a burn would otherwise leave the beams on.
    /// </summary>
    protected override void OnRemove() => CeaseFire();

    private static void Fire(MonsterLaserLine? eye, SceneObject target)
    {
        if (eye.IsPresent())
        {
            eye.isActive = true;
            eye.target = target;
        }
    }

    private async Routine Attack(Vector2 from)
    {
        // With no target, or one without a body, the attack lapses; the timer has already
        // restarted, so the next try comes a whole interval later.
        if (ItemUiManager.Required.GetFirstObjectInSpawn(from, Range) is { Body: not null } target)
        {
            Fire(leftEyelaser, target);
            Fire(rightEyeLaser, target);
            await Seconds(BurnSeconds);
            CeaseFire();
        }
    }

    private void CeaseFire()
    {
        leftEyelaser?.isActive = false;
        rightEyeLaser?.isActive = false;
    }
}

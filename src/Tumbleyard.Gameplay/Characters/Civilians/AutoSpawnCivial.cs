/*
 * Counts time while spawn is set and calls UpdateList whenever more than spwantime seconds have
 * gathered. UpdateList clears the list before it compares the count with the limit, so a death
 * makes room at the next attempt. OnStart may first swap the templates to suit the theme.
 */
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Characters.Civilians;

/// <summary>Keeps the field peopled, one newcomer at a time.</summary>
public sealed class AutoSpawnCivial : Component
{
    private const int HalfRange = 24;

    public List<RagdollCivil?> totalRagdoll = [];
    public int maxUnitOnSameTime = 10;
    public required Template[] civilians;

    /// <summary>Seconds between two attempts.</summary>
    public float spwantime = 2;
    public float t;
    public bool spawn;
    public required Template[] KlonkklonkklonkCivials;

    /// <summary>Forgets the removed and the dead, and adds one civilian if there is room.</summary>
    public void UpdateList()
    {
        // Presence is tested first because it guards the health lookup. Corpses lose their place
        // here while still lying about, so more than maxUnitOnSameTime bodies can be in view.
        totalRagdoll.RemoveAll(static civilian => !civilian.IsPresent() || !civilian.ragdollCivilHealth.isAlive);
        if (totalRagdoll.Count < maxUnitOnSameTime)
        {
            totalRagdoll.Add(SpawnNewRagdoll());
        }
    }

    public RagdollCivil? SpawnNewRagdoll() => Dice.Pick(civilians).Spawn(GetPosition(), rotation: 0).Get<RagdollCivil>();

    public Vector2 GetPosition() => new(Dice.Range(-HalfRange, HalfRange), 0);

    protected override void OnStart()
    {
        if (LevelConfiguration.Required.GamePlayTheme == ThemeKeys.KlonkKlonkKlonk)
        {
            civilians = KlonkklonkklonkCivials;
        }
    }

    protected override void OnFrame()
    {
        if (!spawn)
        {
            return;
        }

        t += Clock.Delta;
        if (t > spwantime)
        {
            t = 0;
            UpdateList();
        }
    }
}

using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Playtest.Driving;

/// <summary>Finds the characters of the current run, oldest first.</summary>
public static class Characters
{
    public static List<RagdollController> Monsters =>
        Run.Current.Scenes.FindAll<RagdollController>().FindAll(monster => monster.body.IsPresent());

    public static List<SpineRagdollCharacter> Civilians => Run.Current.Scenes.FindAll<SpineRagdollCharacter>();

    public static List<RagdollCharacter> Heroes => Run.Current.Scenes.FindAll<RagdollCharacter>();

    /// <summary>Each character, and the position of its main body.</summary>
    public static IEnumerable<(SceneObject Character, Vector2 Position)> Whereabouts =>
    [
        .. Monsters.Select(monster => (monster.Owner, monster.body.Owner.Position)),
        .. Civilians.Select(civilian => (civilian.Owner, civilian.Position)),
        .. Heroes.Select(hero => (hero.Owner, hero.Owner.Position)),
    ];

    public static AutoSpawnCivial CivilianSpawner =>
        Run.Current.Scenes.Find<AutoSpawnCivial>() ?? throw new PlayException("this scene has no civilians");

    /// <summary>Takes everybody off the field, and lets no more civilians come.</summary>
    public static void ClearField()
    {
        CivilianSpawner.spawn = false;
        foreach (var (character, _) in Whereabouts)
        {
            character.Remove();
        }
    }

    /// <summary>The torso of the living monster nearest to an x.</summary>
    public static Vector2? NearestMonster(float x) => Monsters.Where(monster => monster.isAlive)
        .Select(monster => monster.body.Owner).MinBy(torso => MathF.Abs(torso.Position.X - x))?.Position;

    /// <summary>The torso, and every limb that still hangs on it by an unbroken chain of joints.</summary>
    public static List<RagdollBodyPart> AttachedLimbs(RagdollController monster)
    {
        bool IsAttached(RagdollBodyPart? limb) => limb == monster.body
            || (limb?.joint is { IsRunning: true, Connected: { } holder } && IsAttached(holder.Owner.Get<RagdollBodyPart>()));
        return monster.Owner.GetAllInChildren<RagdollBodyPart>().FindAll(IsAttached);
    }
}

/*
 * Wraps each roster in templates that choose a lane, build the monster there and start it falling,
 * and hands them by theme to one AutoRespawn.
 */
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>The play scene's supply of monsters.</summary>
public static class Respawner
{
    // Just above the default view.
    private const float DropHeight = 21;
    private const float DropSpeed = 8;

    private static readonly float[] Lanes = [0, -11, 11, -19, 19];

    public static void AddTo(SceneObject scene) => scene.AddChild("Respawner", respawner => respawner.Add(new AutoRespawn
    {
        totalCharacter = Dropped(Rosters.JumbleJamboree),
        JumbleJamboree = Dropped(Rosters.JumbleJamboree),
        GlenmireofRumpus3 = Dropped(Rosters.GlenmireOfRumpus),
        Klonkklonkklonk = Dropped(Rosters.KlonkKlonkKlonk),
        GrimZappo = Dropped(Rosters.GrimZappo),
        Wublets = Dropped(Rosters.Wublets),
    }));

    private static Template[] Dropped(Monster[] roster) => [.. roster.Select(monster => new Template(monster.Name, root =>
    {
        // Set before Build, while this root has no controller yet that FreeLane could count as an
        // occupant.
        root.LocalPosition = new Vector2(FreeLane(), DropHeight);
        monster.Build(root);
        // The bodies exist only after Build. All get the same velocity, so the limbs fall
        // together.
        root.GetAllInChildren<Body>().ForEach(limb => limb.Velocity = new Vector2(0, -DropSpeed));
    }))];

    /// <summary>The most central lane with nobody in it, so that no monster arrives inside another.</summary>
    private static float FreeLane()
    {
        const float room = 7;
        var monsters = Run.Current.Scenes.FindAll<RagdollController>();
        // Scores a lane by its nearest monster, capped at 7, and on a tie the earlier lane wins.
        // With one monster at 3, lane 0 scores 3 while -11 and 11 both reach 7, so -11 is taken.
        // The appended cap also keeps Min from throwing on an empty field.
        return Lanes.MaxBy(lane => monsters.Select(other => MathF.Abs(other.body.Owner.Position.X - lane)).Append(room).Min());
    }
}

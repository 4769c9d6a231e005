using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>The play scene's supply of monsters.</summary>
public static class Respawner
{
    // Just above the default view.
    private const float DropHeight = 21;
    private const float DropSpeed = 8;

    private static readonly float[] Lanes = [0, -11, 11, -19, 19];

    // Monsters meet only with their torsos, so two of one kind that walk into each other stand as one. A second or third of a
    // kind on the field is shaded apart, one cooler and one warmer, and stays known for what it is.
    private static readonly Color[] SiblingShades = [new(0.8f, 0.88f, 1), new(1, 0.84f, 0.7f)];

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
        root.LocalPosition = new Vector2(FreeLane(), DropHeight);
        monster.Build(root);
        ShadeApart(root, monster);
        root.GetAllInChildren<Body>().ForEach(limb => limb.Velocity = new Vector2(0, -DropSpeed));
    }))];

    private static void ShadeApart(SceneObject root, Monster monster)
    {
        var siblings = Run.Current.Scenes.FindAll<RagdollController>()
            .Count(other => other.Owner != root && other.isAlive && other.Owner.Name == monster.Name);
        if (siblings > 0)
        {
            var shade = SiblingShades[(siblings - 1) % SiblingShades.Length];
            root.GetAllInChildren<SpriteRenderer>().ForEach(picture => picture.Color = shade);
        }
    }

    /// <summary>The most central lane with nobody in it, so that no monster arrives inside another.</summary>
    private static float FreeLane()
    {
        const float room = 7;
        var monsters = Run.Current.Scenes.FindAll<RagdollController>();
        return Lanes.MaxBy(lane => monsters.Select(other => MathF.Abs(other.body.Owner.Position.X - lane)).Append(room).Min());
    }
}

using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Characters.Skills;
using Tumbleyard.Content.Items.Titans;
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>What the titans stand up to, and what they do to monsters.</summary>
public sealed class TitanTests
{
    public static TheoryData<string> Titans => [.. TitanFamily.Entries.Select(entry => entry.ItemName)];

    [Theory]
    [MemberData(nameof(Titans))]
    public void A_titan_dropped_in_front_of_a_glaring_monster_lives_through_the_whole_glare(string name)
    {
        // A high frame rate packs the most shots into a glare.
        using var field = new TestField { FrameRate = 144 };
        field.AddMonster(kind: Rosters.All.First(monster => monster.Skill is EyeLasers));
        field.Player.Select(name);
        field.Player.Tap(new Vector2(-12, 4));
        var hero = field.All<RagdollCharacter>().Single();
        var health = Health(hero);

        field.All<MonsterLaserSkill>()[0].deltaAttack = 10;
        field.WaitUntil(() => field.All<MonsterLaserLine>().Exists(eye => eye.isActive), within: 0.5f);
        field.Wait(2.5f);

        Assert.True(hero.isAlive && hero.isControlling);

        // Most of the shots of both eyes found it.
        Assert.InRange(health - Health(hero), 20 * 200, 40 * 200);
    }

    [Fact]
    public void Rocket_rex_blasts_a_monster_ahead_of_it_within_two_seconds_of_the_trigger()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 17);
        var (health, torso) = (monster.Health, monster.body.Owner);
        var hero = (AstroGGurnel)field.AddHero("AstroGGurnel");
        field.Face(1);
        field.Wait(0.3f);

        // Its arm is held above a monster's head, so it aims down at the torso as a player would.
        field.Aim(Vector2.Normalize(torso.Position - hero.Owner.Position));
        field.WaitUntil(() => monster.Health < health, within: 2);

        var speed = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            speed = MathF.Max(speed, torso.Body!.Velocity.Length());
            field.Wait(frames: 1);
        }

        // Rocket after rocket lands, and the monster is sent staggering.
        Assert.InRange(health - monster.Health, 3 * 200, health);
        Assert.InRange(speed, 3, 100);
    }

    [Fact]
    public void Every_titan_towers_over_the_middle_monster_of_any_theme()
    {
        using var field = new TestField();
        Monster[][] themes = [Rosters.JumbleJamboree, Rosters.GlenmireOfRumpus, Rosters.KlonkKlonkKlonk, Rosters.GrimZappo, Rosters.Wublets];
        var kinds = themes.SelectMany(theme => theme).Distinct().ToList();
        var monsters = kinds.Select((kind, i) => field.AddMonster(x: (i * 4) - 30, kind: kind)).ToList();
        field.Wait(1);
        var heights = kinds.Zip(monsters, (kind, monster) => (kind, Height(monster.Owner.GetAllInChildren<SpriteRenderer>())))
            .ToDictionary();
        var middle = themes.Max(theme => theme.Select(kind => heights[kind]).Order().ElementAt(theme.Length / 2));
        monsters.ForEach(monster => monster.Owner.Remove());

        foreach (var name in TitanFamily.Entries.Select(entry => entry.ItemName))
        {
            var hero = field.AddHero(name);
            field.Wait(1);
            var pictures = hero.Owner.GetAllInChildren<SpriteRenderer>()
                .Where(picture => picture.Owner.Get<RagdollPath>() is not null || picture.Owner.Get<RagdollTitanPath>() is not null);

            // The glare and shots are not part of its size; its limbs are. The field asks 1.8 times, on any seed.
            Assert.True(Height(pictures) > 1.95f * middle, $"{name} is {Height(pictures)} tall beside {middle}");
            hero.Owner.Remove();
        }
    }

    private static float Height(IEnumerable<SpriteRenderer> pictures) =>
        pictures.Select(picture => picture.Bounds).Aggregate((a, b) => a.Joined(b)).Size.Y;

    private static int Health(RagdollCharacter hero) => hero.RagdollPaths.Sum(segment => segment.currentHealth);
}

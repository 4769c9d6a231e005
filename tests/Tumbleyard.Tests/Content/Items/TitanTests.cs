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
        var monster = field.AddMonster(x: 9);
        var (health, torso) = (monster.Health, monster.body.Owner);
        field.AddHero("AstroGGurnel");
        field.Face(1);
        field.Wait(0.3f);

        field.Aim(Vector2.UnitX);
        field.WaitUntil(() => monster.Health < health, within: 2);

        var speed = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            speed = MathF.Max(speed, torso.Body!.Velocity.Length());
            field.Wait(frames: 1);
        }

        // Several limbs hit at once, and the monster sent staggering.
        Assert.InRange(health - monster.Health, 3 * 200, health);
        Assert.InRange(speed, 3, 100);
    }

    private static int Health(RagdollCharacter hero) => hero.RagdollPaths.Sum(segment => segment.currentHealth);
}

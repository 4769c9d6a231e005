/*
 * Puts titans on a field with monsters and checks their endurance, firepower, size, visible wear
 * and how they push monsters off their feet. A test adds a titan with AddHero or by the player's
 * tap, lets the field run, and compares health or picture bounds with values taken earlier. Height
 * and Health give the two measures that several checks rest on: the joined extent of a set of
 * pictures, and the summed health of a hero's segments. Tests that run for each titan take their
 * names from TitanFamily, while the others name the titans that they concern.
 */
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Characters.Skills;
using Tumbleyard.Content.Items.Titans;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;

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
        // First throws if no kind in the rosters has the eye lasers, so the test cannot pass
        // without a glare.
        field.AddMonster(kind: Rosters.All.First(monster => monster.Skill is EyeLasers));
        field.Player.Select(name);
        field.Player.Tap(new Vector2(-12, 4));
        var hero = field.All<RagdollCharacter>().Single();
        // Taken before the glare. The loss is later held between 20 * 200 = 4,000 and 40 * 200 =
        // 8,000, so a glare that mostly misses fails the test just as a deadly one does.
        var health = Health(hero);

        field.All<MonsterLaserSkill>()[0].deltaAttack = 10;
        field.WaitUntil(() => field.All<MonsterLaserLine>().Exists(eye => eye.isActive), within: 0.5f);
        field.Wait(2.5f);

        Assert.True(hero.isAlive && hero.isControlling);

        // It can still fight: the arms that hold its weapons are on, and Ring Raider's rocket, which it rides.
        var arms = Array.FindAll(
            hero.RagdollPaths,
            segment => segment.Owner.Name is "arm" or "arm-far" || (name == "AstroGurnel" && segment.Owner.Name == "tail"));
        // Assert.All passes on an empty list, so without this a renamed arm would go unnoticed.
        Assert.NotEmpty(arms);
        Assert.All(arms, arm => Assert.True(arm.isAlive, arm.Owner.Name));

        // Most of the shots of both eyes found it.
        Assert.InRange(health - Health(hero), 20 * 200, 40 * 200);
    }

    [Fact]
    public void Rocket_rex_blasts_a_monster_ahead_of_it_within_two_seconds_of_the_trigger()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 17);
        // The health is a number from before the first shot, while the torso is an object whose
        // position and speed are read afresh later.
        var (health, torso) = (monster.Health, monster.body.Owner);
        var hero = (AstroGGurnel)field.AddHero("AstroGGurnel");
        field.Face(1);
        field.Wait(0.3f);

        // Its arm is held above a monster's head, so it aims down from the shoulder at the torso as a player would.
        field.Aim(Vector2.Normalize(torso.Position - hero.wp.Owner.Position));
        field.WaitUntil(() => monster.Health < health, within: 2);

        var speed = 0f;
        // The torso's speed rises and falls with each blast, so the peak over 90 frames is kept.
        // The same frames give later rockets time to land: the loss, first hit included, must come
        // to at least 3 * 200 = 600.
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
        // A kind may stand in more than one theme, and ToDictionary below would throw on a
        // repeated key.
        var kinds = themes.SelectMany(theme => theme).Distinct().ToList();
        var monsters = kinds.Select((kind, i) => field.AddMonster(x: (i * 4) - 30, kind: kind)).ToList();
        field.Wait(1);
        var heights = kinds.Zip(monsters, (kind, monster) => (kind, Height(monster.Owner.GetAllInChildren<SpriteRenderer>())))
            .ToDictionary();
        // Sorts each theme's heights and takes the one at half the count, which is the upper of
        // the two middle ones when the count is even, then keeps the tallest of these. If that is
        // 5 units, a titan must be taller than 5 * 1.8 * 1.06 = 9.54.
        var middle = themes.Max(theme => theme.Select(kind => heights[kind]).Order().ElementAt(theme.Length / 2));
        monsters.ForEach(monster => monster.Owner.Remove());

        foreach (var name in TitanFamily.Entries.Select(entry => entry.ItemName))
        {
            var hero = field.AddHero(name);
            field.Wait(1);
            var pictures = hero.Owner.GetAllInChildren<SpriteRenderer>()
                .Where(picture => picture.Owner.Get<RagdollPath>() is not null || picture.Owner.Get<RagdollTitanPath>() is not null);

            // The glare and shots are not part of its size; its limbs are. The field asks 1.8 times, on any seed, and its
            // middle monster, posed as it stands or walks, can be 6 % taller than any kind standing here.
            Assert.True(Height(pictures) > 1.8f * 1.06f * middle, $"{name} is {Height(pictures)} tall beside {middle}");
            // Removed only after its pictures are measured, and before the next titan is added, so
            // that each is measured alone.
            hero.Owner.Remove();
        }
    }

    /// <summary>
    /// The cases lie on both sides of half: a loss of 0.4 leaves the part as it was, and 0.6 chars
    /// it. At 0.95 the part still has some health left, so this is wear and not the loss of the
    /// part.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    [InlineData(0.95f, true)]
    public void A_part_that_has_lost_most_of_its_health_is_charred_and_smokes(float lost, bool isWorn)
    {
        using var field = new TestField();
        var hero = field.AddHero("SonarTitan");
        var arm = hero.RagdollPaths.Single(segment => segment.Owner.Name == "arm");
        var picture = arm.Owner.Require<SpriteRenderer>();

        // The cast drops any fraction, so the damage is never more than the stated share.
        var damage = (int)(arm.currentHealth * lost);
        arm.OnDamage(arm.Owner.Position, Vector2.Zero, force: 0, damageValue: damage, damageElement.fire);
        field.Wait(0.5f);

        Assert.Equal(isWorn, picture.Color.R < 0.8f);
        Assert.Equal(isWorn, arm.Owner.GetAllInChildren<ParticleSystem>().Exists(smoke => smoke.IsPlaying && smoke.Owner.Name == "wear"));
        // Charring darkens the picture but must not make it see-through.
        Assert.Equal(1, picture.Color.A);
    }

    [Fact]
    public void Ring_raiders_level_beams_meet_a_monster_beside_it_at_its_own_height()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 16);
        var health = monster.Health;
        field.AddHero("AstroGurnel");
        field.Face(1);

        field.Aim(Vector2.UnitX);
        field.Wait(1.5f);

        // At least 400 health must be gone after 1.5 seconds of level aim.
        Assert.InRange(monster.Health, 0, health - 400);
    }

    /// <summary>
    /// Height 0 starts the monster between the legs, and 22 starts it above the titan, from where
    /// it also has to come down.
    /// </summary>
    [Theory]
    [InlineData("SonarTitan", 0)]
    [InlineData("SonarTitan", 22)]
    [InlineData("AstroGGurnel", 0)]
    [InlineData("AstroGGurnel", 22)]
    [InlineData("Blarehorn", 0)]
    [InlineData("Blarehorn", 22)]
    public void A_monster_between_a_walking_titans_legs_or_on_its_head_is_put_out_beside_it(string name, float height)
    {
        using var field = new TestField();
        var hero = field.AddHero(name);
        var feet = hero.Owner.GetAllInChildren<SpriteRenderer>().FindAll(picture => picture.Owner.Name.StartsWith("foot"));
        var monster = Rosters.JumbleJamboree[0].Template.Spawn(new Vector2(hero.Owner.Position.X + 0.5f, height))
            .Require<RagdollController>();
        field.Wait(frames: 1);
        // With its waits cancelled and its movement stopped, the monster is not left to stroll out
        // from under the titan by itself.
        monster.CancelWaits();
        monster.StopMove();
        field.Wait(2.5f);

        var footing = feet.Select(foot => foot.Bounds).Aggregate((a, b) => a.Joined(b));
        var torso = monster.body.Owner.Position;
        // Either side will do, as long as the torso's middle is beyond the outermost edges of the
        // feet.
        Assert.True(torso.X < footing.Min.X || torso.X > footing.Max.X, $"{torso} is over the feet {footing}");
        Assert.InRange(torso.Y, 0, 8);
    }

    [Theory]
    [InlineData("AstroGGurnel")]
    [InlineData("Blarehorn")]
    [InlineData("SonarTitan")]
    public void A_broad_monster_against_a_titans_feet_is_put_out_clear_of_them(string name)
    {
        using var field = new TestField();
        var hero = field.AddHero(name);
        var feet = hero.Owner.GetAllInChildren<SpriteRenderer>().FindAll(picture => picture.Owner.Name.StartsWith("foot"));
        // Works out the bounds anew at each call, because the feet may have moved between placing
        // the monster and the final check.
        Rect Footing() => feet.Select(foot => foot.Bounds).Aggregate((a, b) => a.Joined(b));

        // The broadest kind, its middle just beyond the reach that a slim one needs.
        var monster = Rosters.KlonkKlonkKlonk[0].Template.Spawn(new Vector2(Footing().Max.X + 1.6f, 0))
            .Require<RagdollController>();
        field.Wait(frames: 1);
        monster.CancelWaits();
        monster.StopMove();
        field.Wait(2.5f);

        // Measures the solid shapes only; triggers would make the torso seem wider than what
        // really touches the feet.
        var torso = monster.body.Owner.Components.OfType<Collider>().Where(shape => !shape.IsTrigger)
            .Select(shape => shape.Bounds).Aggregate((a, b) => a.Joined(b));
        // The torso's left edge may reach less than 0.2 units over the feet.
        Assert.True(torso.Min.X > Footing().Max.X - 0.2f, $"{torso} overlaps the feet {Footing()}");
    }

    /// <summary>
    /// Gaps between pictures count: one from 0 to 3 and another from 5 to 8 give a height of 8.
    /// Aggregate throws if there are no pictures.
    /// </summary>
    private static float Height(IEnumerable<SpriteRenderer> pictures) =>
        pictures.Select(picture => picture.Bounds).Aggregate((a, b) => a.Joined(b)).Size.Y;

    private static int Health(RagdollCharacter hero) => hero.RagdollPaths.Sum(segment => segment.currentHealth);
}

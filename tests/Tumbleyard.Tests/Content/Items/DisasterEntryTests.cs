/*
 * Spawns disasters and gadgets beside monsters and waits for their effect on health, joints,
 * position or speed. Most checks are a WaitUntil with a limit in simulated seconds, so the limit
 * is as much a part of the test as the condition. Where a test must see damage, the limbs start at
 * a set, very high health, and a drop below it is the hit. LooseObjects lists the scene's root
 * objects, which is how leftovers of an item are found.
 */
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Items.Disasters;
using Tumbleyard.Content.Items.Gadgets;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Tests.Content.Items;

public sealed class DisasterEntryTests
{
    [Theory]
    [InlineData("MeteorShower")]
    [InlineData("Volcano")]
    [InlineData("FlameThrower")]
    [InlineData("IceSpikes")]
    [InlineData("AcidRain")]
    [InlineData("Hammer")]
    [InlineData("FireDragon")]
    [InlineData("Yoyo")]
    [InlineData("SkySerpent")]
    public void Used_on_a_monster_it_hurts_and_leaves_nothing_behind(string itemName)
    {
        using var field = new TestField();
        field.Run.IsDrawing = false;
        field.Player.Select(itemName);
        // Taken after the selection and before the monster joins, so whatever the selection made
        // is not counted as left behind, while the monster is until it is removed.
        var before = LooseObjects(field);
        var monster = field.AddMonster(x: 6, limbHealth: 100_000);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();

        field.Player.Use(itemName);
        field.WaitUntil(() => limbs.Exists(limb => limb.currentHealth < 100_000), within: 12);

        // The monster came after the snapshot, so it has to go before the field can match that
        // again.
        monster.Owner.Remove();
        field.WaitUntil(() => !LooseObjects(field).Except(before).Any(), within: 45);
    }

    [Fact]
    public void A_tornado_lifts_a_monster_and_carries_it_along()
    {
        using var field = new TestField();
        var torso = field.AddMonster(x: -12).body.Owner;

        TornadoItem.Entry.Template.Spawn(new(-8, 4));

        // Both limits must hold in the same frame: starting from x = -12, the torso has to be
        // carried more than 12 to the right while it is above 10.
        field.WaitUntil(() => torso.Position is { X: > 0, Y: > 10 }, within: 4);
    }

    [Theory]
    [InlineData(-15)]
    [InlineData(15.5f)]
    public void The_first_eruption_brings_lava_down_on_a_monster_well_off_to_one_side(float x)
    {
        using var field = new TestField();
        var monster = field.AddMonster(x, limbHealth: 100_000);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        VolcanoItem.Entry.Template.Spawn(new(0, 3));

        // The first rocks fly at 3 s and pass through everything for 3 s more. More than a few scalds on one limb is a rock.
        field.WaitUntil(() => limbs.Exists(limb => limb.currentHealth <= 100_000 - 120), within: 7);
    }

    [Fact]
    public void A_tornado_hurls_a_monster_that_it_carried_to_the_top_far_away()
    {
        using var field = new TestField();
        var torso = field.AddMonster(x: -12).body.Owner;
        var tornado = TornadoItem.Entry.Template.Spawn(new(-8, 4));

        field.WaitUntil(
            () => torso.Require<Body>().Velocity.X is var speed && MathF.Abs(speed - tornado.Require<Tornado>().speed) > 20,
            within: 4);
    }

    [Fact]
    public void Acid_fizzes_on_the_limb_that_it_eats_so_that_the_fizz_goes_where_the_limb_goes()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 0, limbHealth: 100_000).Owner;
        AcidRainItem.Entry.Template.Spawn(new(0, 4));

        SceneObject? fizz = null;
        // Assigns inside the condition, so that the very object that ended the wait is the one
        // checked below.
        field.WaitUntil(() => (fizz = FindFizz(monster)) is not null, within: 6);

        Assert.NotNull(fizz!.Parent!.Get<TextureHandle>());
        // FindFizz looks only inside the monster, so a fizz lying loose in the scene has to be
        // ruled out separately.
        Assert.DoesNotContain(field.Run.Scenes.Roots, root => root.Name == fizz.Name);
    }

    [Fact]
    public void Acid_rain_takes_apart_a_monster_that_stands_under_it_within_a_few_drops()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 0);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        // Counted before the rain starts, because the wait ends as soon as one limb fewer is
        // jointed, or the monster dies.
        var jointed = limbs.Count(limb => limb.IsJointed);

        AcidRainItem.Entry.Template.Spawn(new(0, 4));

        // It deals one hit a second, from the first drops on, and a rain lasts 15 s: the monster must go well before then.
        field.WaitUntil(() => !monster.isAlive || limbs.Count(limb => limb.IsJointed) < jointed, within: 6);
    }

    [Theory]
    [InlineData(-6.5f)]
    [InlineData(6)]
    public void An_eruption_tosses_a_monster_at_its_foot_before_its_lava_comes_down(float x)
    {
        using var field = new TestField();
        VolcanoItem.Entry.Template.Spawn(new(0, 3));

        // Where the rising mountain leaves one that stands in its way, just before the first eruption.
        field.Wait(2.9f);
        var torso = field.AddMonster(x, limbHealth: 100_000).body.Owner;
        var (start, top) = (torso.Position, torso.Position.Y);

        // Its lava passes through everything for 3 s, so any toss within the first second is the blast's.
        for (var frame = 0; frame < field.FrameRate; frame++)
        {
            field.Wait(frames: 1);
            // Keeps the peak of the toss, since the torso may be on its way down again when the
            // second is over.
            top = MathF.Max(top, torso.Position.Y);
        }

        Assert.True(top > start.Y + 3, $"rose from {start} to {top}");
        // It has to be thrown away from the mountain at x = 0: one that stood at -6.5 must end
        // further left, one at 6 further right.
        Assert.True(MathF.Sign(torso.Position.X - start.X) == MathF.Sign(x), $"went from {start} to {torso.Position}");
    }

    [Fact]
    public void The_yoyo_goes_after_the_first_monster_however_far_from_it_the_hand_was_put()
    {
        using var field = new TestField();
        // From here to the hand at x = 4 it is 17 across, so the yoyo has to close that gap before
        // it can hurt anything.
        var first = field.AddMonster(x: -13, limbHealth: 100_000);
        var limbs = first.Owner.GetAllInChildren<RagdollBodyPart>();

        // Out of the string's reach, from where it was put.
        YoyoItem.Entry.Template.Spawn(new(4, 5));

        field.WaitUntil(() => limbs.Exists(limb => limb.currentHealth < 100_000), within: 7);
    }

    private static SceneObject? FindFizz(SceneObject monster) =>
        monster.GetAllInChildren<ParticleSystem>().Select(system => system.Owner).FirstOrDefault(owner => owner.Name == "Acid Sizzle");

    /// <summary>
    /// Copies the roots into a new list, so a snapshot stays as it was while objects come and go.
    /// </summary>
    private static List<SceneObject> LooseObjects(TestField field) => [.. field.Run.Scenes.Roots];
}

/*
 * Follows items that take their time through the stages before and during their effect: pull,
 * blink, swell, drop, beat and burst. Each test places the item at a chosen distance from a
 * monster, or alone, and then either samples every frame or waits for a first sign within a limit.
 * The bass test is the exception and checks a plain calculation with no field.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests.Content.Items;

/// <summary>What the slower items show and do before and while they pay off.</summary>
public sealed class PayoffTests
{
    [Fact]
    public void The_saucer_holds_a_monster_under_its_ray_and_strikes_it_again_and_again()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 0);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();
        var health = limbs.Sum(limb => limb.currentHealth);

        // Beside the monster, so that only the pull brings it under the ray.
        field.Use("Saucer", 0, new Vector2(1.8f, 3));
        field.Wait(seconds: 12);

        // At 22 a ray, the loss must lie between 440 and 2200.
        var lost = health - limbs.Sum(limb => limb.currentHealth);
        // Twenty rays or more, of the hundred in a spell.
        Assert.InRange(lost, 20 * 22, 100 * 22);
        // Within 2 either way of x = 1.8, where the saucer was put.
        Assert.InRange(monster.body.Owner.Position.X, -0.2f, 3.8f);
    }

    [Fact]
    public void The_time_bomb_blinks_faster_and_swells_as_its_fuse_runs_out()
    {
        using var field = new TestField();
        var bomb = TimeBombItem.Entry.Template.Spawn(new(30, 6));
        var countdown = bomb.GetAllInChildren<Countdown>().Single();
        // Read before the first frame, as the size that later growth is compared with.
        var rest = countdown.Owner.LocalScale.X;
        var (blinks, wasLit, swellEarly) = (new int[3], false, 0f);
        // Stopping short of 3 seconds keeps the index below at 0, 1 or 2, within the three
        // counters.
        for (var frame = 0; frame < 2.95f * field.FrameRate; frame++)
        {
            field.Wait(frames: 1);
            // Counts only the change from dark to lit, so a light that stays on for many frames is
            // one blink.
            if (countdown.IsLit && !wasLit)
            {
                blinks[(int)(frame / (float)field.FrameRate)]++;
            }

            wasLit = countdown.IsLit;
            // Follows the largest size in the first second only, which must still equal the size
            // at rest; the swelling has to come later.
            swellEarly = frame < field.FrameRate ? Math.Max(swellEarly, countdown.Owner.LocalScale.X) : swellEarly;
        }

        // Compares the third second with the first: 3 blinks early on call for 6 or more at the
        // end.
        Assert.True(blinks[2] >= 2 * blinks[0], $"blinks by second: {string.Join(", ", blinks)}");
        Assert.Equal(rest, swellEarly, 3);
        Assert.True(countdown.Owner.LocalScale.X > rest * 1.2f);
    }

    [Fact]
    public void Lightning_sets_alight_the_limbs_that_it_strikes()
    {
        using var field = new TestField();
        var monster = field.AddMonster(limbHealth: 100_000);
        var limbs = monster.Owner.GetAllInChildren<RagdollBodyPart>();

        ThunderstormItem.Entry.Template.Spawn(monster.body.Owner.Position);

        // The fire has to be a child of a limb, so that it burns on the monster and moves with it.
        field.WaitUntil(() => limbs.Exists(limb => limb.Owner.Children.Any(child => child.Name == Fires.BodyFire.Name)), within: 3);
    }

    [Fact]
    public void A_laser_mine_put_on_a_monster_comes_down_beside_it_well_before_its_lasers_show()
    {
        using var field = new TestField();
        var monster = field.AddMonster();

        var mine = LaserMineItem.Entry.Template.Spawn(monster.body.Owner.Position + new Vector2(0, 2));

        field.WaitUntil(() => mine.Position.Y < 2, within: 2);
        // Measured once the mine is below 2: at least 1.5 to one side means that it slid off and
        // does not lie under the torso.
        Assert.InRange(MathF.Abs(mine.Position.X - monster.body.Owner.Position.X), 1.5f, 8);
    }

    /// <summary>
    /// The beats quicken: 2 in the first second would make 6 by the third at a steady pace, but 12
    /// are due.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 12)]
    public void The_bass_keeps_time_with_the_wind_up(float seconds, int beats) =>
        Assert.Equal(beats, BassPulse.BeatsBy(seconds));

    [Fact]
    public void The_boom_box_rocks_a_monster_before_it_bursts()
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: 0);
        var torso = monster.body.Owner;
        var start = torso.Position;

        BoomBoxItem.Entry.Template.Spawn(new(3.5f, 1));
        var moved = 0f;
        // A shift of more than 0.3 in any direction counts, and it has to come within 2.9 seconds
        // of the spawn.
        field.WaitUntil(() => (moved = Math.Max(moved, Vector2.Distance(start, torso.Position))) > 0.3f, within: 2.9f);
    }
}

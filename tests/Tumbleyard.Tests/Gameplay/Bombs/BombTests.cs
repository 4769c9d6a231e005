/*
 * Sets off each kind of bomb on a test field and checks when it bursts, what it hits and what it
 * leaves behind. Most tests spawn an item's template next to dummies, which record their hits, or
 * next to a monster, and then advance the field with Wait or WaitUntil. WaitUntil returns the time
 * that passed, so fuses are measured from the call before it. Bounds just before and just after an
 * event pin down its moment.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Sound;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Bombs;

public sealed class BombTests
{
    [Theory]
    [InlineData("AirBomb", 20, damageElement.explosive, 0.5f)]
    [InlineData("MegaNuke", 30, damageElement.nuclear, 2)]
    public void A_sky_bomb_falls_through_a_limb_and_bursts_on_the_ground(
        string name, float height, damageElement element, float shake)
    {
        using var field = new TestField();
        var limb = field.AddDummy(new(7, 5), new(4, 2));
        var bomb = Catalogue.Entries.Single(entry => entry.ItemName == name).Template.Spawn(new(7, 1));

        field.Wait(frames: 1);
        // The template was spawned at height 1, but a sky bomb moves itself up to its own starting
        // height within a frame.
        Assert.Equal(height, bomb.Position.Y, 0.1f);

        field.WaitUntil(() => bomb.IsRemoved, within: 3);
        // The bomb passes through the limb without bursting, so the only hit comes from the blast
        // on the ground, and it points upwards.
        var hit = Assert.Single(limb.Hits);
        Assert.Equal(element, hit.Blow.Element);
        Assert.True(hit.Direction.Y > 0.5f);
        // Counts from the burst until the camera is still, which is the length of the shake.
        Assert.Equal(shake, field.WaitUntil(() => Camera.Main.ShakeOffset == Vector2.Zero, within: 3), 0.06f);
    }

    [Fact]
    public void A_cluster_opens_in_the_air_and_its_ten_bomblets_burst_on_landing()
    {
        using var field = new TestField();
        var bomb = ClusterBombItem.Entry.Template.Spawn(new(0, 1));

        Assert.Equal(1.5f, field.WaitUntil(() => bomb.IsRemoved, within: 2), 0.04f);
        field.Wait(0.3f);
        // Counts only bomblets that spin fast, so all ten must be both present and tumbling.
        Assert.Equal(10, field.All<ClusterSubBomb>().Count(bomblet => MathF.Abs(bomblet.Owner.Body!.AngularVelocity) > 100));

        field.WaitUntil(() => field.All<ClusterSubBomb>().Count == 0, within: 4);
    }

    /// <summary>
    /// The limb reaches from x = -1 to 1, so a bomb at 0 is put on it and one at 4 misses it and
    /// falls.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void A_time_bomb_rides_on_a_limb_or_falls_and_ticks_three_times(float x, bool sticks)
    {
        using var field = new TestField();
        var limb = field.AddDummy(new(0, 6), new(2, 2));
        field.Wait(0.2f);
        var bomb = TimeBombItem.Entry.Template.Spawn(new(x, 6));

        field.Wait(1);
        // Lifts the limb by one after the bomb has settled. A bomb that sticks must follow to 7,
        // and one on the ground stays at 0.95.
        limb.Owner.Position = new Vector2(0, 7);
        field.Wait(1.9f);
        Assert.Equal(sticks ? 7 : 0.95f, bomb.Position.Y, 0.1f);
        // 2.9 seconds after the spawn nothing has burst, and 0.2 seconds later it has, so the fuse
        // is about three seconds.
        Assert.Empty(limb.Hits);

        field.Wait(0.2f);
        Assert.Single(limb.Hits);
        Assert.Equal(3, field.Sounds.Count(BombSounds.Tick.Equals));
    }

    [Fact]
    public void A_time_bomb_put_where_a_limb_meets_the_ground_sticks_to_the_limb()
    {
        using var field = new TestField();
        var limb = field.AddDummy(new(0, 1), new(2, 2));
        field.Wait(0.2f);
        // The limb stands on y = 0 to 2, so at 0.1 the bomb touches limb and ground together and
        // has to prefer the limb.
        var bomb = TimeBombItem.Entry.Template.Spawn(new(0, 0.1f));

        field.Wait(0.5f);

        Assert.Equal(limb.Owner, bomb.Parent);
    }

    [Fact]
    public void A_time_bomb_that_goes_with_its_limb_never_bursts()
    {
        using var field = new TestField();
        var (host, neighbour) = (field.AddDummy(new(0, 6), new(2, 2)), field.AddDummy(new(3, 6), new(2, 2)));
        TimeBombItem.Entry.Template.Spawn(new(0, 6));

        // The host goes after one second, well before the fuse ends. The wait of four seconds
        // outlasts the fuse, and the neighbour is near enough to show a blast.
        host.Owner.Remove(afterSeconds: 1);
        field.Wait(4);

        Assert.Empty(neighbour.Hits);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(18)]
    public void The_ball_grows_at_four_bounces_and_bursts_at_the_fifth(float height)
    {
        using var field = new TestField();
        var ball = BounceBombItem.Entry.Template.Spawn(new(0, height)).Require<LightingBall>();

        field.WaitUntil(() => ball.IsRemoved, within: 15);

        // The fifth bounce is counted too, but the scale has grown only four times, from 1 to 5.
        Assert.Equal((5, 5f), (ball.CurrentCount, ball.currentScale));
        Assert.Equal(5, ball.Owner.LocalScale.X, 0.3f);
        Assert.Contains(ball.r.Color, ball.rColor);
    }

    [Theory]
    [InlineData(0, 4.5f)]
    [InlineData(0.6f, 11)]
    [InlineData(2.5f, 7)]
    public void A_ball_put_in_or_over_a_monster_bounces_a_while_and_bursts_within_reach(float x, float y)
    {
        using var field = new TestField();
        // High health keeps the limbs from being destroyed, so any damage can be read as a value
        // below 1000.
        var limbs = field.AddMonster(limbHealth: 1000).Owner.GetAllInChildren<RagdollBodyPart>();
        var ball = BounceBombItem.Entry.Template.Spawn(new(x, y));

        // Starting inside or right above the body must not use up all the bounces at once.
        Assert.True(field.WaitUntil(() => ball.IsRemoved, within: 12) > 1);
        Assert.Contains(limbs, limb => limb.currentHealth < 1000);
    }

    [Fact]
    public void The_mine_hops_at_a_monster_and_its_lasers_reach_far_beyond_its_blast()
    {
        using var field = new TestField();
        field.AddMonster(x: 20);
        // Hung far above the blast, so that only the lasers can reach it.
        var ceiling = field.AddDummy(new(0, 60), new(300, 2));
        var mine = LaserMineItem.Entry.Template.Spawn(new(-10, 1.3f)).Require<LazerCutBomb>();

        // The mine stays put for its first 1.9 seconds and must then cover at least 15 units in
        // the next one.
        field.Wait(1.9f);
        Assert.Equal(-10, mine.Owner.Position.X, 0.1f);

        field.Wait(1);
        Assert.True(mine.Owner.Position.X > 5);
        Assert.DoesNotContain(mine.visibleLazer, beam => beam.IsActive);

        field.Wait(0.2f);
        Assert.All(mine.visibleLazer, beam => Assert.True(beam.IsActive));
        // The beams are shown before they do harm: the ceiling is still unhurt here and is hit
        // only by the time the mine is gone, 0.9 seconds later.
        Assert.Empty(ceiling.Hits);

        Assert.Equal(0.9f, field.WaitUntil(() => mine.IsRemoved, within: 1), 0.04f);
        Assert.NotEmpty(ceiling.Hits);
    }

    [Fact]
    public void An_ordinary_bomb_throws_a_monster_and_it_takes_a_few_to_kill()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var torso = monster.body.Owner;
        var bombs = 0;

        // The count goes up only while the monster lives. If it outlives eight bombs, the count
        // ends at 9 and fails the range below.
        while (monster.isAlive && ++bombs <= 8)
        {
            // The bomb goes on the side away from the middle, so each blast throws the monster
            // back towards the centre of the field.
            var bomb = AirBombItem.Entry.Template.Spawn(torso.Position + new Vector2(torso.Position.X > 0 ? 2 : -2, 0));
            field.WaitUntil(() => bomb.IsRemoved, within: 2);
            field.Wait(0.1f);
            // Only the first bomb has to throw the torso upwards; the later ones find it in any
            // position.
            Assert.True(bombs > 1 || torso.Body!.Velocity.Y > 5);
            field.Wait(4);
        }

        Assert.InRange(bombs, 2, 8);
    }

    [Fact]
    public void The_speaker_winds_up_to_triple_speed_and_flings_a_note_along_each_ray()
    {
        using var field = new TestField();
        var speaker = BoomBoxItem.Entry.Template.Spawn(new(0, 4)).Require<loudspeaker>();

        field.Wait(1.5f);
        // Halfway through its three seconds the speed is 2, which fits an even rise from 1 to 3.
        Assert.Equal(2, speaker.anim.Speed, 0.02f);
        Assert.Equal(1.5f, field.WaitUntil(() => speaker.IsRemoved, within: 2), 0.04f);

        var flights = field.All<SpeakerNoteFragment>().Select(note => note.Owner.Body!.Velocity).ToList();
        // Turns each direction into the number of its ray: 25 rays are 360 / 25 = 14.4 degrees
        // apart. Adding 360 keeps negative angles in range, so -14.4 becomes 345.6 / 14.4 = 24.
        // The sorted numbers must be 0 to 24, one note for each.
        Assert.Equal(
            Enumerable.Range(0, 25), flights.Select(flight => (int)MathF.Round((Angles.Of(flight) + 360) / 14.4f) % 25).Order());
        Assert.All(flights, flight => Assert.InRange(flight.Length(), 25.8f, 33.2f));
        field.WaitUntil(() => field.All<SpeakerNoteFragment>().Count == 0, within: 4);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void The_storm_blasts_at_each_strike_unless_its_first_blast_removes_it(bool isAutoDestroy, int strikes)
    {
        using var field = new TestField();
        var roof = field.AddDummy(new(0, 4), new(20, 2));
        var storm = ThunderstormItem.Entry.Template.Spawn(new(0, 12));
        // Set after the spawn, so it overrides the template for this storm only.
        storm.Require<Explosive>().isAutoDestroy = isAutoDestroy;

        field.WaitUntil(() => storm.IsRemoved, within: 6);

        Assert.Equal(0, storm.Position.Y);
        // Allows one strike fewer than given, but never none: 10 or 11 hits in the first case and
        // exactly 1 in the second.
        Assert.InRange(roof.Hits.Count, Math.Max(1, strikes - 1), strikes);
    }

    [Fact]
    public void A_blast_smashes_a_prop_whose_wreck_then_fades_away()
    {
        using var field = new TestField();
        var crate = Props.Crate.Spawn();
        AirBombItem.Entry.Template.Spawn(new(4, 1));

        field.WaitUntil(() => crate.IsRemoved, within: 2);
        // The crate itself is gone, and a separate object that removes itself takes its place.
        var wreck = Assert.Single(field.All<DisapearObject>());

        field.WaitUntil(() => wreck.IsRemoved, within: 3.1f);
    }
}

/*
 * Drives the disaster items through a simulated field and judges them by what they leave behind:
 * positions, sounds, pooled objects and the hits that dummies record. Most tests spawn the item
 * straight from its template, while the flame thrower goes through the player's selection and raw
 * finger input. Time moves when a test calls Wait or WaitUntil, and WaitUntil returns the seconds
 * it took, so consecutive calls measure consecutive phases.
 */
using Tumbleyard.Content.Items.Disasters;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Disasters;

public sealed class DisasterTests
{
    [Fact]
    public void Acid_rain_falls_from_the_sky_for_fifteen_seconds_and_hits_once_a_second_in_all()
    {
        using var field = new TestField();
        Dummy[] limbs = [field.AddDummy(new(5, 5), new(3, 1)), field.AddDummy(new(9, 5), new(3, 1))];
        var rain = AcidRainItem.Entry.Template.Spawn(new(7, 3));

        // The rain is spawned at height 3 but must hang at height 20 and still exist after 14.9
        // seconds, which puts its end between 14.9 and 16.4 seconds.
        field.Wait(14.9f);
        Assert.Equal(new Vector2(7, 20), rain.Position);
        field.WaitUntil(() => rain.IsRemoved, within: 1.5f);

        var hits = limbs.SelectMany(limb => limb.Hits).OrderBy(hit => hit.Time).ToArray();
        Assert.All(hits, hit => Assert.Equal(damageElement.axit, hit.Blow.Element));
        // Hits of both limbs are merged in time order before neighbours are compared, so the
        // one-second limit is shared. Separate timers for two limbs would give gaps below 1.
        Assert.All(hits.Zip(hits[1..]), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 1, 1.4f));
        Assert.InRange(hits.Length, 12, 16);
    }

    [Fact]
    public void Five_meteors_fly_straight_from_the_upper_right_to_the_ground_near_the_tap()
    {
        using var field = new TestField();
        var shower = MeteorShowerItem.Entry.Template.Spawn(new(-8, 12));
        Dictionary<Explosive, (Vector2 Start, Vector2 Velocity)> meteors = [];

        // The condition doubles as a recorder. TryAdd keeps the first position and velocity seen
        // for a meteor and ignores later sightings. Waiting for the shower's own removal matters
        // too, because All is true for an empty dictionary and would end the wait at once.
        field.WaitUntil(
            () =>
            {
                field.All<Explosive>().ForEach(
                    meteor => meteors.TryAdd(meteor, (meteor.Owner.Position, meteor.Owner.Body!.Velocity)));
                return shower.IsRemoved && meteors.Keys.All(meteor => meteor.IsRemoved);
            },
            within: 7);

        Assert.Equal(5, meteors.Count);
        foreach (var (meteor, (start, velocity)) in meteors)
        {
            // The tap is at x = -8: meteors start well to its right and must end between 5 units
            // left and 6 units right of it.
            Assert.InRange(start.X, 2, 12);
            Assert.Equal(25, velocity.Length(), 0.01f);
            Assert.InRange(meteor.Owner.Position.X, -13, -2);
        }
    }

    [Fact]
    public void A_volcano_rumbles_then_throws_lava_that_lights_fires_which_return_to_their_pool()
    {
        using var field = new TestField();
        var fires = GameManager.Required.groundFirePooling;
        var volcano = VolcanoItem.Entry.Template.Spawn(new(4, 9)).Require<Volcano>();
        Assert.Equal(new Vector2(4, 0), volcano.Owner.Position);

        Assert.Equal(3, field.WaitUntil(() => field.All<VolcanoFragment>().Count > 0, within: 4), 0.06f);
        // Counted from the first fragment, not from the spawn, so the first fire appears 6 to 8
        // seconds after the volcano does.
        Assert.InRange(field.WaitUntil(() => fires.CountInstances > 0, within: 5), 3, 5);
        Assert.Equal(0, fires.Content.Children[0].Position.Y, 0.1f);

        field.Wait(38);
        Assert.Equal(volcano.totalFragment, field.Sounds.Count(clip => clip.Name == "eruption"));
        Assert.True(volcano.IsRemoved);
        Assert.Empty(field.All<VolcanoFragment>());
        Assert.Equal(0, fires.CountInstances);
    }

    /// <summary>
    /// Both placements lie left of the camera at x = 20, yet they expect opposite directions. The
    /// side is therefore judged against the world's x = 0, with zero itself counting as left.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, -1)]
    public void A_tornado_enters_on_the_side_of_the_world_where_it_was_placed_wherever_the_camera_is(float x, int direction)
    {
        using var field = new TestField();
        Camera.Main.Owner.Position = new Vector2(20, 10);
        var tornado = TornadoItem.Entry.Template.Spawn(new(x, 9)).Require<Tornado>();

        field.Wait(1);

        // One second of travel from the edge of the view: 20 - HalfWidth + speed when entering
        // from the left, 20 + HalfWidth - speed from the right.
        Assert.Equal(20 + (direction * (tornado.speed - Camera.Main.HalfWidth)), tornado.Owner.Position.X, 0.2f);
        Assert.Equal(0, tornado.Owner.Position.Y);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.1f, false)]
    public void Ice_grows_from_the_ground_and_stabs_only_in_its_first_second(float delay, bool isStabbed)
    {
        using var field = new TestField();
        IceSpikesItem.Entry.Template.Spawn(new(0, 15));
        field.Wait(delay);

        // The limb arrives after the delay, so it is exposed from 0 to 0.8 seconds in one case and
        // from 1.1 to 1.9 in the other.
        var limb = field.AddDummy(new(0, 3), new(2, 2));
        limb.Owner.AddBody(mass: 100);
        field.Wait(0.8f);

        Assert.Equal(isStabbed, limb.Hits.Exists(hit => hit.Blow.Element == damageElement.ice));
    }

    [Fact]
    public void The_flame_thrower_burns_what_lies_away_from_the_finger_until_the_finger_lifts()
    {
        using var field = new TestField();
        var (ahead, behind) = (field.AddDummy(new(8, 8), new(2, 6)), field.AddDummy(new(-8, 8), new(2, 6)));
        field.Player.Select("FlameThrower");
        var (view, pulled) = (Camera.Main.View, Camera.Main.WorldToScreen(new(-3, 8)));

        // Held still first, which must not give the finger to the camera.
        field.Run.Input.Press(0, Camera.Main.WorldToScreen(new(0, 8)));
        field.Wait(0.5f);
        field.Run.Input.Move(0, pulled);
        field.Wait(0.7f);
        // Flames that touched this limb before or during the turn are forgotten; what counts is
        // the second of steady aim that follows.
        behind.Hits.Clear();
        field.Wait(1);
        field.Run.Input.Release(0, pulled);
        field.Wait(1.1f);

        Assert.InRange(ahead.Hits.Count(hit => hit.Blow.Element == damageElement.fire), 5, 9);
        Assert.Empty(behind.Hits);
        Assert.Equal(view, Camera.Main.View);
        Assert.Empty(field.All<FireDisaster>());
    }
}

/*
 * Checks the dragons, the hammer and the yoyo over their whole lives in a simulated field: when
 * they move, strike and vanish, and which dummies or monsters they hurt. Items are spawned from
 * templates or used through the player, after which WaitUntil measures how long a phase lasts.
 * Dummies keep the time, direction and element of their hits, so order and spacing can be checked
 * afterwards.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Items.Gadgets;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Dragons;

public sealed class DragonTests
{
    [Fact]
    public void The_serpent_waits_for_the_release_follows_most_of_the_path_and_then_flies_straight_on()
    {
        using var field = new TestField();
        var onPath = field.AddDummy(new(-10, 14), Vector2.One);
        var underFinger = field.AddDummy(new(-10, 4), Vector2.One);
        var pastTheEnd = field.AddDummy(new(20, 14), Vector2.One);
        // A small target on the last point of the drag. The serpent has to leave the path before
        // the closing downward flick, so it misses this one and reaches the dummy at (20, 14)
        // instead.
        var onTheFlick = field.AddDummy(new(10, 10), new(0.5f));
        field.Player.Select("SkySerpent");

        field.Player.Drag(2, new(-10, 4), new(-10, 14), new(0, 14), new(10, 14), new(10, 10));
        var (released, dragon) = (Clock.Now, field.All<DragonDance>().Single());

        Assert.Equal(10, field.WaitUntil(() => dragon.IsRemoved, within: 11), 0.1f);
        // Assert.Single demands exactly one hit per limb, and its time shows that nothing was
        // struck while the finger was still drawing. The 0.05 seconds are slack for the step in
        // which the release falls.
        Assert.All([underFinger, onPath, pastTheEnd], limb => Assert.True(Assert.Single(limb.Hits).Time > released - 0.05f));
        Assert.Empty(onTheFlick.Hits);
    }

    [Fact]
    public void A_tapped_serpent_flies_to_the_right()
    {
        using var field = new TestField();
        field.Player.Select("SkySerpent");

        field.Player.Tap(new Vector2(3, 9));
        field.Wait(1);

        var dragon = field.All<DragonDance>().Single();
        // One second of flight from x = 3 covers about one speed's worth of distance, while the
        // height must stay that of the tap.
        Assert.Equal(3 + dragon.speed, dragon.Owner.Position.X, 2f);
        Assert.Equal(9, dragon.Owner.Position.Y, 0.01f);
    }

    /// <summary>
    /// The seed fixes the run's random choices. The spot at x = 18 is tried with two seeds, so the
    /// timing must not depend on one lucky draw.
    /// </summary>
    [Theory]
    [InlineData(-18, 1)]
    [InlineData(0, 2)]
    [InlineData(18, 3)]
    [InlineData(18, 4)]
    public void The_fire_dragon_stops_on_its_way_and_burns_the_tapped_spot_for_four_seconds(float x, int seed)
    {
        using var field = new TestField(new RunOptions { Seed = seed });
        var limb = field.AddDummy(new(x, 4), new(3, 8));
        var drake = FireDragonItem.Entry.Template.Spawn(new(x, 4)).Require<Drake>();

        // Four phases measured back to back: 2.25 seconds of approach, 1 of hovering, 4 of fire
        // and 2.75 of departure, 10 in total.
        Assert.Equal(2.25f, field.WaitUntil(() => !drake.needMove, within: 3), 0.05f);
        Assert.Equal(1, field.WaitUntil(() => drake.firePartical.IsPlaying, within: 2), 0.05f);
        Assert.Equal(4, field.WaitUntil(() => !drake.firePartical.IsPlaying, within: 5), 0.05f);
        Assert.Equal(2.75f, field.WaitUntil(() => drake.disapear, within: 3), 0.05f);
        // It leaves at the mirror image of its entry: a start at x = -30 would mean an exit near x
        // = 30.
        Assert.Equal(-drake.startPoint.X, drake.Owner.Position.X, 0.5f);

        var pause = drake.firePartical.Owner.Require<DrakeFlame>().attackDuration;
        Assert.True(limb.Hits.Count(hit => hit.Blow.Element == damageElement.fire) >= 3);
        // Zipping the hits with themselves shifted by one compares neighbours. The millisecond
        // absorbs float rounding in the recorded times.
        Assert.All(limb.Hits.Zip(limb.Hits.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= pause - 0.001f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_fire_dragon_burns_the_monster_it_was_called_on_again_and_again(int seed, bool roams)
    {
        using var field = new TestField(new RunOptions { Seed = seed });
        var monster = field.AddMonster(x: 4, roams: roams);
        var health = monster.Health;

        field.Player.Use(FireDragonItem.Entry.ItemName);
        // Read before the wait, while the flame still exists; Single would throw once the dragon
        // is gone. The 11 seconds that follow outlast its visit of about 10.
        var burn = field.All<DrakeFlame>().Single().damage;
        field.Wait(11);

        // Two burns at least, and more than a scratch: a few percent of the whole monster.
        Assert.InRange(health - monster.Health, Math.Max(2 * burn, health / 30), int.MaxValue);
    }

    [Fact]
    public void The_hammer_comes_down_on_the_tapped_spot_and_pushes_into_what_it_hits()
    {
        using var field = new TestField();
        var limb = field.AddDummy(new(6, 1.5f), new(3, 3));

        var hammer = HammerItem.Entry.Template.Spawn(new(6, 14));
        field.WaitUntil(() => hammer.IsRemoved, within: 6);

        Assert.InRange(limb.Hits.Count, 3, 6);
        Assert.All(limb.Hits, hit => Assert.True(hit.Direction.Y < -0.5f && hit.Blow.Element == damageElement.body_attack));
    }

    [Fact]
    public void The_hammer_hurts_the_receiver_of_the_struck_body_when_the_collider_hangs_below_it()
    {
        using var field = new TestField();
        // Body and receiver sit on the crate, while the layer and the box sit on its child. A
        // hammer that looked for a receiver on the collider's own object would find none, so the
        // search has to reach the object that carries the body.
        var target = new Template("Crate", crate =>
        {
            crate.AddBody(type: BodyType.Static);
            crate.Add(new Dummy());
            crate.AddChild("shell", shell =>
            {
                shell.Layer = Layers.Damageable;
                shell.AddBox(new(3, 3));
            });
        }).Spawn(new(6, 1.5f)).Require<Dummy>();

        var hammer = HammerItem.Entry.Template.Spawn(new(6, 14));
        field.WaitUntil(() => hammer.IsRemoved, within: 6);

        Assert.NotEmpty(target.Hits);
        Assert.All(target.Hits, hit => Assert.Equal(damageElement.body_attack, hit.Blow.Element));
    }

    [Fact]
    public void A_yoyo_without_a_target_still_slashes_and_goes_after_ten_seconds()
    {
        using var field = new TestField();
        var yoyo = YoyoItem.Entry.Template.Spawn(new(6, 3)).Require<Yoyo>();

        // Ten seconds of activity, then timeToDisapear more before the object is really removed.
        Assert.Equal(10 + yoyo.timeToDisapear, field.WaitUntil(() => yoyo.IsRemoved, within: 15), 0.1f);

        // A slash every two seconds, from the second one on.
        Assert.Equal(6, yoyo.yoyoRb.Position.X, 3f);
        Assert.Equal(6, field.Sounds.Count(clip => clip == yoyo.yoyoSlash));
    }
}

/*
 * Tests the supernatural items by spawning their templates at chosen points among dummies and
 * reading the hits, times and sounds those record. Most tests skip the player's input and set up
 * the item's state directly; the sword also has a test with a real drag. Times are in game seconds
 * from the field's clock, and several expected numbers follow from where the dummies' edges lie.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Items.Bombs;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Tests.Gameplay.Supernatural;

public sealed class SupernaturalTests
{
    /// <summary>
    /// Two frame rates with the same expected times show that the slams follow the clock and not
    /// the number of frames.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_gravity_beam_slams_three_times_with_its_weight_in_sight_and_reuses_its_effect(int frameRate)
    {
        using var field = new TestField { FrameRate = frameRate };
        // The beam falls at x = 7. The second dummy begins at 8.5, so a beam reaching 1.5 units
        // sideways would fail.
        var (under, beside) = (field.AddDummy(new(7, 1), new(1, 1)), field.AddDummy(new(9, 1), new(1, 1)));
        var start = Clock.Now;
        var beam = GravityBeamItem.Entry.Template.Spawn(new(7, 12));

        // Stops shortly before the first slam at 2.4 seconds, when the falling weight must already
        // be visible.
        field.Wait(2.2f);
        Assert.True(UltilitiFunction.FindFirstChildWithName(beam, "hit")!.IsActive);

        Assert.Equal(14, field.WaitUntil(() => beam.IsRemoved, within: 15), 0.2f);
        Assert.Equal([2.4f, 7.8f, 13.2f], under.Hits.Select(hit => hit.Time - start), (a, b) => MathF.Abs(a - b) < 0.2f);
        Assert.Empty(beside.Hits);
        // Three slams may leave just one effect object in the scene, since it is reused.
        Assert.Single(field.Run.Scenes.Roots, root => root.Name == GravityBeamItem.SmashEffect.Name);
    }

    /// <summary>
    /// A path of n points has n - 1 segments, but two points give no cut. 44 points give 43 cuts;
    /// 45 points have 44 segments, of which every fifth, counting the first, makes 9.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(44, 43)]
    [InlineData(45, 9)]
    public void The_sword_cuts_each_segment_of_a_short_path_and_every_fifth_of_a_long_one(int points, int cuts)
    {
        using var field = new TestField();
        // The slab spans x from -10 to 50, so it covers the longest path and each cut registers on
        // it.
        var slab = field.AddDummy(new(20, 5), new(60, 2));
        var sword = LaserSwordItem.Entry.Template.Spawn(new(0, 5)).Require<LaserSword>();
        sword.recordedPoints.AddRange(Enumerable.Range(0, points).Select(x => new Vector2(x, 5)));

        sword.OnFirstPointUp(Vector2.Zero);
        field.WaitUntil(() => sword.IsRemoved, within: 0.8f);

        Assert.Equal(Enumerable.Repeat(slab.Owner.Position, cuts), slab.Hits.Select(hit => hit.Point));
    }

    [Fact]
    public void The_sword_follows_a_real_finger_and_strikes_when_it_lifts()
    {
        using var field = new TestField();
        var post = field.AddDummy(new(0, 5), new(1, 8));
        field.Player.Select(LaserSwordItem.Entry.ItemName);

        // The drag crosses the post at height 6, and the post reaches from 1 to 9.
        field.Player.Drag(0.5f, new(-8, 6), new(8, 6));
        field.Wait(1);

        Assert.NotEmpty(post.Hits);
        Assert.Empty(field.All<LaserSword>());
    }

    [Fact]
    public void The_orb_rests_between_blasts_and_explodes_after_five_seconds()
    {
        using var field = new TestField();
        var floor = field.AddDummy(new(0, 1), new(40, 2));
        field.AddDummy(new(0, 6.2f), new(40, 2));
        // The orb starts midway between the floor's top at 2 and the ceiling's underside at 5.2,
        // and its speed keeps it bouncing between them.
        var orb = PlasmaOrbItem.Entry.Template.Spawn(new(0, 3.6f));
        orb.Body!.Velocity = new Vector2(0, 40);

        Assert.Equal(5, field.WaitUntil(() => orb.IsRemoved, within: 6), 0.02f);

        var times = floor.Hits.Select(hit => hit.Time).ToList();
        Assert.True(times.Count > 5);
        // Each hit is paired with the next, leaving out the last one: that is the final explosion,
        // which does not wait for the rest between blasts.
        Assert.All(times.Zip(times[1..^1]), pair => Assert.True(pair.Second - pair.First >= 0.154f));
        Assert.Equal(Clock.Now, times[^1]);
        Assert.Contains(SupernaturalSounds.OrbBurst, field.Sounds);
    }

    [Fact]
    public void A_shock_wave_blasts_its_circle_at_once_and_later_ones_last_as_long_as_the_first()
    {
        using var field = new TestField();
        // The near dummy's edge is 5.3 from the centre and the far one's is 5.6, so the radius
        // must lie between these.
        var (near, far) = (field.AddDummy(new(5.8f, 5), new(1, 1)), field.AddDummy(new(-6.1f, 5), new(1, 1)));
        var first = ShockWaveItem.Entry.Template.Spawn(new(0, 5));
        // Built without the template, so it brings none of the item's settings and must still
        // disappear by itself.
        var bare = field.Add(new ShockWave(), new(30, 5));

        Assert.Equal(new Blow(1, 30_000, 100, damageElement.explosive), Assert.Single(near.Hits).Blow);
        Assert.Empty(far.Hits);

        Assert.True(field.WaitUntil(() => bare.IsRemoved, within: 2) > 0.5f);
        Assert.True(first.IsRemoved);
    }

    [Fact]
    public void The_scientists_laser_points_the_way_he_faces_and_blasts_on_every_fifth_frame()
    {
        using var field = new TestField();
        var (ahead, behind) = (field.AddDummy(new(-15, 10), new(2, 19)), field.AddDummy(new(15, 10), new(2, 19)));
        var scientist = ScientistItem.Entry.Template.Spawn(new(0, 10)).Require<GrombleScientist>();
        // Running tweens are ended first so that none can overwrite the mirrored scale set next,
        // which turns him to the left.
        scientist.Owner.KillTweens();
        scientist.Owner.LocalScale = new Vector2(-1, 1);

        // Eleven and a half frames hold three blasts five frames apart, and the half keeps the end
        // clear of a frame boundary.
        _ = scientist.UpdateEyeLaser(11.5f / field.FrameRate);
        field.Wait(0.5f);
        Assert.Equal((3, 0), (ahead.Hits.Count, behind.Hits.Count));

        Assert.InRange(field.WaitUntil(() => scientist.IsRemoved, within: 8) + 0.5f, 5.5f, 7.77f);
        Assert.Single(field.Sounds, SupernaturalSounds.EyeLaser);
    }

    [Fact]
    public void A_gate_keeps_its_exit_in_bounds_and_sends_an_item_there()
    {
        using var field = new TestField();
        var bounds = ItemUiManager.Required;
        var gate = WarpGateItem.Entry.Template.Spawn(new(bounds.maxX - 5, 4)).Require<TeleGate>();
        // Forty random exits from a gate 5 units from the right bound: some would overshoot, and
        // those are held 0.1 inside, which is why the extremes match so closely.
        var exits = Enumerable.Range(0, 40).Select(_ =>
        {
            gate.SetRandomPositionWithinBounds();
            return gate.outPos.Position;
        }).ToList();

        Assert.Equal(bounds.maxX - 0.1f, exits.Max(exit => exit.X), 0.001f);
        Assert.Equal(bounds.minY + 0.1f, exits.Min(exit => exit.Y), 0.001f);

        gate.outPos.Position = new Vector2(20, 15);
        // Dropped from 5 above the gate, the bomb falls into it and must then turn up near the
        // exit fixed above.
        var bomb = TimeBombItem.Entry.Template.Spawn(gate.Owner.Position + new Vector2(0, 5));
        field.WaitUntil(() => Vector2.Distance(bomb.Position, new(20, 15)) < 1, within: 1);
    }

    [Fact]
    public void Roots_take_one_limb_and_share_a_cooldown()
    {
        using var field = new TestField();
        // Both limbs occupy the same place, so each root could take either; two recorded roots in
        // total show that one root takes one limb.
        Dummy[] limbs = [field.AddDummy(new(0, 5), new(2, 2)), field.AddDummy(new(0, 5), new(2, 2))];

        for (var i = 0; i < 3; i++)
        {
            PoisonRootsItem.Entry.Template.Spawn(new(i * 0.25f, 5));
            field.Wait(0.1f);
        }

        // The root at 0.25 came 0.1 seconds after the first and found the cooldown running; the
        // one at 0.5 came after it had ended.
        Assert.Equal([new(0, 5), new(0.5f, 5)], limbs.SelectMany(limb => limb.Roots));
        field.WaitUntil(() => field.All<PoisonRoot>().Count == 0, within: 3);
        Assert.True(field.Add(new PoisonRoot()).Owner.IsLeaving);
    }
}

/*
 * Fires the guns the way a player does, by selecting an item and dragging, and checks the shots
 * through the hits on dummies and the projectiles left in the field. Left and Right are the usual
 * ends of a drag, both at height 8. Targets are placed on, beside or beyond the expected flight
 * path, so that a hit or a miss shows which way a shot went.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.Guns;
using static Tumbleyard.Tests.FiringRange;

namespace Tumbleyard.Tests.Gameplay.Guns;

public sealed class GunTests
{
    private static readonly Vector2 Left = new(-10, 8);
    private static readonly Vector2 Right = new(10, 8);

    [Theory]
    [InlineData("TripleGun", 15)]
    [InlineData("Bazooka", 5)]
    public void Every_shot_hits_a_thin_limb_and_a_later_release_fires_no_more(string itemName, int shots)
    {
        using var field = new TestField();
        var limb = field.AddDummy(Left, new Vector2(0.1f, 6));
        // The huge mass and missing gravity keep the limb in place under fire. At 0.1 wide it
        // would also expose fast shots that skip over it between two steps.
        limb.Owner.Add(new Body { Mass = 1e6f, GravityScale = 0 });

        field.Use(itemName, 0.2f, Right, Left);
        // Another press of the item and a tap follow the first use; the hits must still be those
        // of a single volley.
        field.Player.Press(itemName);
        field.Player.Tap(Right);
        field.Wait(6);

        Assert.Equal(shots, limb.Hits.Count);
        Assert.Empty(field.All<Slug>());
        Assert.Empty(field.All<ExplosiveBullet>());
    }

    [Fact]
    public void A_pause_before_the_drag_aims_the_gun_and_leaves_the_camera_alone()
    {
        using var field = new TestField();
        var camera = Camera.Main.Owner.Position;

        // The repeated Right holds the finger still before it moves, which must not turn the drag
        // into a camera move.
        field.Use("TripleGun", 1, Right, Right, Left);

        Assert.Equal(camera, Camera.Main.Owner.Position);
        AssertNear(Left, Assert.Single(field.All<ClickGun>()).endPoint, within: 0.1f);
    }

    [Fact]
    public void Fireworks_stand_on_the_ground_and_send_ten_shells_up_through_anything()
    {
        using var field = new TestField();
        var roof = field.AddDummy(new Vector2(0, 6), new Vector2(20, 1));
        var launcher = field.Place<FireworkLaucher>("Fireworks", 0, 7);

        var shells = field.Watch<FireworkBullet>(12);

        Assert.Equal(Vector2.Zero, launcher.Owner.Position);
        Assert.Equal(10, shells.Count);
        // Ninety degrees is straight up, so the shells may lean 15 degrees to either side.
        Assert.All(shells, shell => Assert.InRange(Angles.Of(shell.Velocity), 75, 105));
        Assert.NotEmpty(roof.Hits);
        // The roof lies above the launcher, yet the hits push it downwards: the shells passed
        // through it and burst overhead.
        Assert.All(roof.Hits, hit => Assert.True(hit.Direction.Y < 0));
    }

    [Fact]
    public void Magnet_halves_pass_through_things_while_held_and_burst_where_they_meet()
    {
        using var field = new TestField();
        var passed = field.AddDummy(new Vector2(0, 14), new Vector2(2));

        field.Use("Magnet", 1, Left, new Vector2(0, 14), Right);
        var magnet = Assert.Single(field.All<Magnet>());
        Assert.Empty(passed.Hits);
        // Each half covers half the gap.
        field.WaitUntil(() => magnet.IsRemoved, within: (Vector2.Distance(Left, Right) / 2 / magnet.pullForce) + 0.1f);

        // Works back from the hit to the burst. The halves meet at (0, 8) and the dummy's
        // underside is at y = 13, so going 5 units against the hit's direction should lead to the
        // meeting point.
        AssertNear(new Vector2(0, 8), passed.Hits[0].Point - (passed.Hits[0].Direction * 5), within: 1.5f);
        Assert.Equal(2, passed.Hits.Count);
    }

    [Fact]
    public void A_missile_follows_its_path_round_an_obstacle_and_then_flies_straight_on()
    {
        using var field = new TestField();
        // Stands on the straight line from Left to the target, so a missile that ignored its drawn
        // path would strike it.
        var obstacle = field.AddDummy(new Vector2(0, 8), new Vector2(2));
        var target = field.AddDummy(new Vector2(40, 8), new Vector2(2));

        // The last leg runs level along y = 8 and ends at x = 10. The target at x = 40 is reached
        // if the missile keeps that heading.
        field.Use("GuidedMissile", 1, Left, new Vector2(0, 15), new Vector2(6, 8), Right);
        field.Wait(2.5f);

        Assert.Empty(obstacle.Hits);
        Assert.Single(target.Hits);
    }
}

/*
 * Checks how vehicles arrive, halt, fire and leave, by placing them in a TestField and stepping
 * game time. The sign called direction is the way a vehicle faces: a tap left of the camera centre
 * gives 1, and it drives or fires to the right. Multiplying x values by that sign lets one set of
 * expectations serve both sides. Dummies record the hits they take, and Watch collects projectiles
 * as they appear.
 */
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.Launchers;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;
using static Tumbleyard.Tests.FiringRange;

namespace Tumbleyard.Tests.Gameplay.Spawnables;

public sealed class VehicleTests
{
    [Theory]
    [InlineData("Tank", 1, 0, 0)]
    [InlineData("Tank", -1, 0, 0)]
    [InlineData("MissileTruck", 1, 5, 5)]
    [InlineData("MissileTruck", -1, 5, 5)]
    [InlineData("MissileBattery", 1, 0, 4)]
    [InlineData("MissileBattery", -1, 1, 5)]
    public void A_vehicle_rolls_in_on_the_tapped_side_of_the_widest_view_and_halts_level(
        string itemName, int direction, float leastInset, float mostInset)
    {
        using var field = new TestField();
        // The camera is moved well off the origin, so an entry point worked out from the world's
        // centre instead of the view would fail.
        var camera = new Vector2(-30 * direction, 20);
        (Camera.Main.Owner.Position, Camera.Main.Size) = (camera, 24);
        var vehicle = field.Place<WheeledVehicle>(itemName, camera.X - direction);
        // Distance inside the view's edge on the entry side, where 0 is the edge itself. For
        // direction 1 the camera is at -30, so this is X + 30 plus half the view's width.
        float Inset() => ((vehicle.Owner.Position.X - camera.X) * direction) + Camera.Main.HalfWidth;

        var start = Inset();
        Assert.InRange(start, leastInset - 0.05f, mostInset + 0.05f);
        Assert.Equal(direction, vehicle.Owner.LocalScale.X);

        // A wheel whose rotation is frozen marks the halt; the time after it lets the body settle
        // before speed and tilt are measured.
        field.WaitUntil(() => vehicle.totalJoint[0].Owner.Require<Body>().FreezesRotation, within: 4.1f);
        field.Wait(0.95f);
        Assert.InRange(Inset() - start, 4, 15);
        Assert.InRange(vehicle.Owner.Require<Body>().Velocity.Length(), 0, 0.3f);
        Assert.InRange(vehicle.Owner.Rotation, -4, 4);
    }

    [Fact]
    public void A_vehicle_whose_wheels_a_black_hole_strips_on_the_way_in_still_halts()
    {
        using var field = new TestField();
        var vehicle = field.Place<WheeledVehicle>("MissileBattery", 0);

        field.Wait(0.5f);
        // Wheel 0 loses its components in mid-drive, so halting must skip it and still freeze
        // wheel 1.
        BlackHole.RemoveAllComponentsExceptSpriteRenderer(vehicle.totalJoint[0].Owner);
        field.Wait(4.5f);

        Assert.True(vehicle.HasHalted && vehicle.totalJoint[1].Owner.Require<Body>().FreezesRotation);
    }

    [Fact]
    public void A_tank_that_a_black_hole_strips_in_the_frame_of_a_shot_fires_it_without_a_fault()
    {
        using var field = new TestField();
        var tank = field.Place<Tank>("Tank", 0);
        field.WaitUntil(() => tank.HasHalted, within: 4);

        BlackHole.RemoveAllComponentsExceptSpriteRenderer(tank.Owner);
        // Called straight after the strip and before the next frame, so the shot runs against a
        // tank that is losing its parts.
        tank.CreatBullet(tank.shotPoint);
        field.Wait(frames: 1);

        Assert.Null(tank.Owner.Get<Body>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tank_fires_five_shells_into_the_field(int direction)
    {
        using var field = new TestField();
        field.Place<Tank>("Tank", -direction);

        // Shells come at 2.5, 5.5, 8.5, 11.5 and 14.5 seconds. A sixth would be due at 17.5,
        // inside the 18 watched, so the count also shows that firing stops.
        var shells = field.Watch<ExplosiveBullet>(18);

        AssertEvery(3, count: 5, shells);
        Assert.Equal(2.5f, shells[0].Time, tolerance: 0.05);
        Assert.All(shells, shell => Assert.Equal(50, shell.Velocity.X * direction, tolerance: 1));
    }

    [Theory]
    [InlineData(1, 3, 9, 11)]
    [InlineData(-1, 15, 15, 15)]
    public void Rocket_artillery_opens_fire_once_when_it_lands_from_each_tube_in_turn(
        int direction, float tapY, float lowest, float highest)
    {
        using var field = new TestField();
        var artillery = field.Place<RocketArtillery>("RocketArtillery", -direction, tapY);
        // A tap at height 3 is raised to between 9 and 11, while one at 15 is kept, so the
        // launcher has room to come down.
        Assert.InRange(artillery.Owner.Position.Y, lowest - 0.05f, highest);

        Assert.InRange(field.WaitUntil(() => !artillery.isOnPrepare, within: 5), 2.5f, 5);
        Assert.InRange(artillery.Owner.Position.Y, 0, 1);
        // Activating it again after landing must not start a second salvo; the count of 20 below
        // would show it.
        artillery.ActiveVehicle();
        // Twenty rockets half a second apart span 9.5 seconds, which leaves time in the 14 for the
        // launcher to be removed.
        var rockets = field.Watch<ExplosiveBullet>(14);

        AssertEvery(0.5f, count: 20, rockets);
        Assert.All(rockets, rocket => Assert.True(rocket.Velocity.X * direction > 10 && rocket.Velocity.Y > 5));
        // Rockets are compared in pairs: the first of each pair starts over half a unit higher
        // than the second, so the tubes alternate.
        Assert.All(rockets.Chunk(2), pair => Assert.True(pair[0].Position.Y > pair[1].Position.Y + 0.5f));
        Assert.True(artillery.IsRemoved);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0.4f)]
    public void A_shell_bursts_on_anything_but_its_owner_or_after_five_seconds(bool hitsOwner, float lifetime)
    {
        using var field = new TestField();
        // The wall's near face is at x = 4 and the shell's front starts at 0. At 10 units a second
        // they meet after 0.4 seconds, unless the wall is the owner and the shell flies on until
        // its 5 seconds are up.
        var wall = field.AddDummy(new Vector2(5, 50), Vector2.One * 2).Owner;
        var shell = field.Add(new ExplosiveBullet { ownerObject = hitsOwner ? wall : null }, new Vector2(-0.5f, 50));
        shell.Owner.Layer = Tumbleyard.Content.Layers.Projectile;
        shell.Owner.AddCircle(0.5f);
        shell.Owner.Add(new Body { GravityScale = 0, Velocity = new Vector2(10, 0) });

        Assert.Equal(lifetime, field.WaitUntil(() => shell.IsRemoved, within: 6), tolerance: 0.08);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_big_missile_climbs_out_of_sight_and_comes_down_nose_first_on_the_origin_of_an_empty_field(int direction)
    {
        using var field = new TestField();
        var bystander = field.AddDummy(new Vector2(6, 2), new Vector2(2, 8));
        var missile = field.Place<Hwasong12>("MissileTruck", -direction).missle;

        Assert.InRange(field.WaitUntil(() => missile.isActive, within: 15), 12, 14.1f);
        // Half of the flight parameter t is the top of the path, checked here at a height of about
        // 250.
        var flight = field.WaitUntil(() => missile.t > 0.5f, within: 5);
        Assert.InRange(missile.Owner.Position.Y, 245, 255);
        flight += field.WaitUntil(() => missile.IsRemoved, within: 5);

        // The player has sat through the countdown already: the flight adds a moment, not another wait.
        Assert.InRange(flight, 1.5f, 3);

        AssertNear(Vector2.Zero, missile.Owner.Position, within: 1);
        // The nose points along Right, mirrored by the direction, so the product must point
        // straight down for both sides.
        AssertNear(-Vector2.UnitY, missile.Owner.Right * direction, within: 0.1f);
        Assert.Equal(damageElement.nuclear, Assert.Single(bystander.Hits).Blow.Element);
    }

    [Fact]
    public void A_battery_launches_a_second_apart_and_carries_on_when_a_missile_is_lost()
    {
        using var field = new TestField();
        var target = field.AddDummy(new Vector2(0, 2), new Vector2(4));
        var battery = field.Place<K300BastonP>("MissileBattery", 1);
        // Removed before its turn. Its slot still takes a second, so missile 2 leaves 2 seconds
        // after missile 0.
        battery.missles[1].Owner.Remove();

        // A missile without a parent has left the battery, which is how a launch is recognised
        // here.
        field.WaitUntil(() => battery.missles[0].Owner.Parent is null, within: 6.1f);
        Assert.Equal(2, field.WaitUntil(() => battery.missles[2].Owner.Parent is null, within: 3), tolerance: 0.05);
        field.Wait(4);

        Assert.Equal(2, target.Hits.Count);
        Assert.True(battery.IsRemoved);
    }
}

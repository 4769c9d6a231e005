/*
 * Flies each aircraft over a test field and checks its path, timing and fire. A test launches one
 * with Use, which drags a finger, or with Place, which spawns the template and waits a frame. It
 * then lets time pass with Watch, which records when and where each projectile first appears, or
 * with WaitUntil, whose result is the time that passed. Most cases are mirrored to cover both
 * directions.
 */
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.Spawnables;
using static Tumbleyard.Tests.FiringRange;

namespace Tumbleyard.Tests.Gameplay.Aircraft;

public sealed class AircraftTests
{
    /// <summary>
    /// An aim of 12 is stretched to 20 and keeps its sign, while one of 25 is long enough to stay
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(12, 20)]
    [InlineData(25, 25)]
    [InlineData(-12, -20)]
    public void A_jet_stretches_a_short_aim_and_strafes_for_its_first_second(float drag, float reach)
    {
        using var field = new TestField();
        var start = new Vector2(-10 * MathF.Sign(drag), 10);

        field.Use("Jet", 0.3f, start, start + new Vector2(drag, 0));
        var jet = Assert.Single(field.All<A10Warthog>());
        var rounds = field.Watch<ExplosiveBullet>(2);

        AssertNear(start + new Vector2(reach, 0), jet.endPoint, within: 0.1f);
        // After the two seconds of Watch the jet has covered 20 units, from x = -10 to 10 for a
        // drag to the right.
        AssertNear(start with { X = -start.X }, jet.Owner.Position, within: 0.5f);
        Assert.Equal(MathF.Sign(drag), jet.Owner.LocalScale.Y);
        Assert.InRange(rounds.Count, 8, 9);
        // The product is positive only if the round flies the way the finger was dragged.
        Assert.All(rounds, round => Assert.True(round.Time < 1 && round.Velocity.X * drag > 0));
    }

    // Aimed at the sky it bursts once it is nine tenths of the way through its pass; aimed through a box, on the box.
    [Theory]
    [InlineData(false, 1.75f, 1.85f)]
    [InlineData(true, 0.4f, 0.9f)]
    public void A_bomb_rider_bursts_on_what_it_meets_or_else_near_the_end_of_its_pass(bool isBlocked, float soonest, float latest)
    {
        using var field = new TestField();
        var (start, aim) = (new Vector2(-10, 12), new Vector2(10, 12));
        // The box sits on the flight curve itself, a little before its middle, so the rider is
        // sure to meet it.
        var box = isBlocked ? field.AddDummy(CurveFlight.Point(0.45f, start, aim, aim), new Vector2(2, 6)) : null;

        field.Use("BombRider", 0.3f, start, aim);
        var rider = Assert.Single(field.All<GrombleKamikaze>());
        var flight = field.WaitUntil(() => rider.IsRemoved, within: 3);

        Assert.InRange(flight, soonest, latest);
        Assert.Equal(isBlocked, box?.Hits.Count > 0);
        if (!isBlocked)
        {
            AssertNear(CurveFlight.Point(0.9f, start, aim, aim), rider.Owner.Position, within: 0.3f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_gunship_without_a_target_enters_on_the_tapped_side_and_fires_the_way_it_faces(int direction)
    {
        using var field = new TestField();
        // A tap at x = -1 makes the gunship enter on the left and face right, hence the opposite
        // signs.
        var gunship = field.Place<AH16Apache>("Gunship", -direction);

        var rounds = field.Watch<ExplosiveBullet>(4.5f);

        Assert.Equal(Camera.Main.HalfWidth - 3, gunship.Owner.Position.X * -direction, tolerance: 0.1);
        Assert.Equal(direction, gunship.Owner.LocalScale.X);
        // Clamp accepts any count from 5 to 9, since such a count equals itself; 12 would be
        // compared with 9 and fail.
        AssertEvery(0.25f, Math.Clamp(rounds.Count, 5, 9), rounds);
        Assert.All(rounds, round => Assert.True(round.Velocity.X * direction > 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_gunship_enters_away_from_the_monster_and_aims_at_its_body(int direction)
    {
        using var field = new TestField();
        var torso = field.AddMonster(x: 5 * direction).body.Owner;
        // The tap is on the monster's side, so only the monster can be the reason for entering on
        // the other.
        var gunship = field.Place<AH16Apache>("Gunship", 10 * direction);

        field.WaitUntil(() => !gunship.isIniting, within: 2.1f);

        Assert.Equal(direction, gunship.direction);
        // A gunship that faces left is mirrored, so its nose points against Right; the factor
        // undoes that.
        AssertNear((torso.Position - gunship.Owner.Position).Unit(), gunship.Owner.Right * direction, within: 0.02f);
    }

    /// <summary>
    /// A tap at height 25 is used as given, while one at 5 is raised to between 15 and 17.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 1, 25, 25)]
    [InlineData(1, 5, -1, 15, 17)]
    public void A_bomber_crosses_from_the_tapped_side_and_drops_twenty_bombs(
        float x, float y, int direction, float lowest, float highest)
    {
        using var field = new TestField();
        var bomber = field.Place<C130Hercules>("Bomber", x, y);

        var bombs = field.Watch<ExplosiveBullet>(4);

        Assert.InRange(bomber.Owner.Position.Y, lowest, highest);
        // Amounts to 60 units flown from the edge in four seconds, or 15 a second.
        Assert.Equal(60 - Camera.Main.HalfWidth, bomber.Owner.Position.X * direction, tolerance: 1);
        Assert.Equal(20, bombs.Count);
        Assert.Equal(0.6f, bombs[0].Time, tolerance: 0.05);
    }

    [Fact]
    public void A_drone_comes_from_an_edge_and_bursts_on_the_tapped_point()
    {
        using var field = new TestField();
        var drone = field.Place<Drone>("Drone", 4, 7);

        Assert.Equal(Camera.Main.HalfWidth, MathF.Abs(drone.startPoint.X));
        Assert.Equal(2, field.WaitUntil(() => drone.IsRemoved, within: 3), tolerance: 0.05);
        AssertNear(new Vector2(4, 7), drone.Owner.Position, within: 0.5f);
    }

    [Fact]
    public void A_saucer_burns_the_topmost_thing_under_it_for_ten_seconds_and_goes_back()
    {
        using var field = new TestField();
        var top = field.AddDummy(new Vector2(4, 6), new Vector2(2));
        var below = field.AddDummy(new Vector2(4, 2), new Vector2(2));
        var start = Clock.Now;
        var saucer = field.Place<UFO>("Saucer", 4, 0);

        // About 20 seconds in all: the hits fall between 5 and 15, which leaves some five seconds
        // each for coming and going.
        Assert.Equal(20, field.WaitUntil(() => !saucer.alive, within: 21), tolerance: 0.15);

        Assert.InRange(saucer.targetPoint.Y, 15, 24);
        Assert.InRange(top.Hits.Count, 85, 100);
        Assert.All(top.Hits, hit => Assert.InRange(hit.Time - start, 5, 15.1f));
        // The upper box shields the one beneath it for the whole burn.
        Assert.Empty(below.Hits);
        AssertNear(saucer.startPoint, saucer.Owner.Position, within: 0.5f);
    }
}

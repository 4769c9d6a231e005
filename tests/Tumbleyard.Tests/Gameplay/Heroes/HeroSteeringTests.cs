/*
 * Steers heroes through simulated keys and stick and measures how they walk, aim, fly and fire.
 * The theories run over hero names with frame rates, sides or stick angles, while the facts pin
 * the timing of one weapon or the jetpack. Most tests follow one pattern: spawn, give input, let
 * the field run for a set time or until a condition holds, then compare positions, angles or
 * elapsed seconds with a tolerance. The hero names come from HeroControlTests.Heroes, so both
 * classes cover the same list.
 */
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.Heroes;

public sealed class HeroSteeringTests
{
    /// <summary>
    /// Low and high rates are both needed, since a walk whose forces depend on the frame length
    /// could pass at 30 and fall over at 10 or 144.
    /// </summary>
    public static MatrixTheoryData<string, int> HeroesAndFrameRates => new(HeroControlTests.Heroes, [10, 30, 144]);

    public static MatrixTheoryData<string, int> HeroesAndSides => new(HeroControlTests.Heroes, [-1, 1]);

    [Theory]
    [MemberData(nameof(HeroesAndFrameRates))]
    public void It_crosses_the_field_both_ways_upright_and_in_one_piece_and_stops_short(string name, int frameRate)
    {
        using var field = new TestField { FrameRate = frameRate };
        var root = field.AddHero(name, x: -28).Owner;
        // The worst tilt and the widest joint gap so far. Watch raises them while the hero walks,
        // and they carry over from the way right to the way left.
        var (tilt, strain) = (0f, 0f);
        var joints = root.GetAllInChildren<HingeJoint>();

        // Multiplying a position by side folds both ways into one range: stopping at -12 on the
        // way left counts as 12.
        foreach (var (key, side) in new[] { (Keys.Right, 1), (Keys.Left, -1) })
        {
            field.Run.Input.SetKey(key, true);
            // The widest titan, facing the wall, can bring its middle no nearer than 17 units to it.
            field.WaitUntil(() => Watch() * side > 9, within: 12);
            // Let go just past 9, the hero has 1.5 s to come to rest and must not slide beyond 15.
            field.Run.Input.SetKey(key, false);
            field.Wait(1.5f);
            Assert.InRange(root.Position.X * side, 9, 15);
        }

        Assert.InRange(tilt, 0, 12);
        Assert.InRange(strain, 0, 0.4f);

        // Runs as part of the wait condition, so it measures at each check of the walk but not
        // during the 1.5 s of stopping.
        float Watch()
        {
            tilt = MathF.Max(tilt, MathF.Abs(Angles.Gap(0, root.Rotation)));
            strain = MathF.Max(strain, joints.Max(Gap));
            return root.Position.X;
        }
    }

    [Theory]
    [InlineData("SonarTitan")]
    [InlineData("AstroGGurnel")]
    [InlineData("Blarehorn")]
    public void A_monster_in_the_way_does_not_stop_a_walker(string name)
    {
        using var field = new TestField();
        field.AddMonster(x: 10);
        var root = field.AddHero(name).Owner;

        field.Player.HoldKeys(Keys.Right, 4);

        // The monster stands at 10, so reaching at least 20 means that the walker got past it.
        Assert.InRange(root.Position.X, 20, 40);
    }

    [Theory]
    [MemberData(nameof(HeroesAndSides))]
    public void It_kills_a_monster_on_either_side_and_never_hurts_itself(string name, int side)
    {
        using var field = new TestField();
        var monster = field.AddMonster(x: side * 13);
        var hero = field.AddHero(name);
        // The total over all segments, so a loss on any part shows up in the comparison at the
        // end.
        var health = hero.RagdollPaths.Sum(segment => segment.currentHealth);

        // The limit of 20 s keeps a hero that cannot kill from looping for good; the monster is
        // then still alive and the first assertion fails.
        var start = Clock.Now;
        while (monster.isAlive && Clock.Now < start + 20)
        {
            var toMonster = monster.body.Owner.Position - hero.Owner.Position;
            // The CameraTitan has to come within 9 before it acts, while the others act from up to
            // 16.
            var range = hero is CameraTitan ? 9 : 16;
            // The sign of the horizontal scale is the way the hero faces. With the monster at -13
            // and a positive scale the product is negative, so the hero must turn first.
            var isTurnedAway = toMonster.X * hero.Owner.LocalScale.X < 0;
            if (isTurnedAway || MathF.Abs(toMonster.X) > range)
            {
                // One call serves both needs, turning round and closing the distance, because it
                // always points towards the monster.
                field.Face(MathF.Sign(toMonster.X));
            }

            if (hero is CameraTitan)
            {
                // Let go for a frame, or the next press would find the key still down.
                field.Player.HoldKeys(Keys.Action, 0.05f);
                field.Wait(frames: 1);
            }
            else
            {
                // Aims one unit below the middle of the monster's body. Nothing else in this
                // branch waits, so the loop depends on Aim to move the clock on.
                field.Aim(toMonster - Vector2.UnitY);
            }
        }

        Assert.False(monster.isAlive);
        Assert.Equal(health, hero.RagdollPaths.Sum(segment => segment.currentHealth));
    }

    /// <summary>
    /// The last number is the reachable angle nearest to the stick. Facing right, the SonarTitan's
    /// cases fit a reach from 315 up to 45, so 90 becomes 45, 300 becomes 315 and 330 stays. Facing
    /// left the reach is mirrored: 90 becomes 180 - 45 = 135. For the AstroGGurnel, 200 is 70
    /// degrees from 270 but 110 from 90, so it goes to 270.
    /// </summary>
    [Theory]
    [InlineData("SonarTitan", 1, 90, 45)]
    [InlineData("SonarTitan", 1, 300, 315)]
    [InlineData("SonarTitan", 1, 330, 330)]
    [InlineData("SonarTitan", -1, 90, 135)]
    [InlineData("SonarTitan", -1, 200, 200)]
    [InlineData("AstroGGurnel", 1, 200, 270)]
    [InlineData("AstroGGurnel", 1, 100, 90)]
    [InlineData("AstroGGurnel", -1, 120, 120)]
    [InlineData("Blarehorn", 1, 90, 65)]
    [InlineData("Blarehorn", 1, 340, 340)]
    [InlineData("Blarehorn", -1, 160, 160)]
    [InlineData("Blarehorn", -1, 250, 220)]
    public void The_muzzle_points_where_the_stick_does_within_the_arms_reach(string name, int side, float stick, float expected)
    {
        using var field = new TestField();
        var hero = (WalkingHero)field.AddHero(name);
        // A hero without a shot point is taken to be a SonarTitan, whose beam's owner serves as
        // the muzzle; any other hero without one fails at the cast.
        var muzzle = hero.shotPoint ?? ((SonarTitan)hero).laserLine.Owner;

        field.Face(side);
        field.Aim(Angles.Direction(stick));
        field.Wait(0.5f);

        // A hero facing left is mirrored, which leaves the muzzle's Right pointing backwards;
        // multiplying by side turns it round before its angle is compared.
        Assert.InRange(Angles.Gap(expected, Angles.Of(muzzle.Right * side)), -2, 2);
    }

    [Fact]
    public void The_sonar_beam_comes_only_after_a_full_charge_with_the_stick_held()
    {
        using var field = new TestField();
        var target = field.AddDummy(new Vector2(20, 6), new Vector2(1, 10));
        var hero = (SonarTitan)field.AddHero("SonarTitan");

        field.Aim(Vector2.UnitX);
        // Half a second is enough to light the guide lines but not to fire. After the release, a
        // further second must bring no hit and the guides must be off.
        field.Wait(0.5f);
        Assert.All(hero.lines, guide => Assert.True(guide.Laser.Enabled));
        field.Aim(Vector2.Zero);
        field.Wait(1);
        Assert.Empty(target.Hits);
        Assert.DoesNotContain(hero.lines, guide => guide.Laser.Enabled);

        field.Aim(Vector2.UnitX);
        // Timed from the second aim. If the first half second still counted, the hit would come
        // after about 0.5 s instead of at least 1.
        Assert.InRange(field.WaitUntil(() => target.Hits.Count > 0, within: 2), 1, 1.2f);
    }

    [Fact]
    public void The_jetpack_keeps_lifting_through_a_turn_and_lets_the_hero_down_when_released()
    {
        using var field = new TestField();
        var root = field.AddHero("SonarTitan").Owner;
        var standing = root.Position.Y;

        // Zoomed right out, its flight stops higher, where the ground is still in view.
        Camera.Main.Size = CameraDrag.Required.maxZoom;
        field.Run.Input.SetKey(Keys.Action, true);
        // The turn happens with the key still down, so a lift that stops on turning would show in
        // the height below.
        field.Face(-1);
        field.Wait(1.5f);

        // Up to where its flight stops, so that the ground stays in view; without the lift it would be back on its feet.
        Assert.True(root.Position.Y > standing + 2);

        field.Run.Input.SetKey(Keys.Action, false);
        field.Wait(3);
        Assert.Equal(standing, root.Position.Y, tolerance: 0.2f);
    }

    [Fact]
    public void Letting_go_of_the_stick_starts_a_gunners_count_again()
    {
        using var field = new TestField();
        var hero = (AstroGGurnel)field.AddHero("AstroGGurnel");
        hero.shotDuration = 1;

        field.Aim(Vector2.UnitX);
        // Uses up 0.8 of the 1 s count. Had the release not reset it, the shot would follow about
        // 0.2 s after the second aim, far outside the tolerance around 1.
        field.Wait(0.8f);
        field.Aim(Vector2.Zero);
        field.Aim(Vector2.UnitX);

        Assert.Equal(1, field.WaitUntil(() => field.All<BulletRandomTrajectory>().Count > 0, within: 2), tolerance: 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rocket_heads_for_what_the_arm_points_at_or_its_full_reach(bool isInSight)
    {
        using var field = new TestField();
        var hero = (AstroGGurnel)field.AddHero("AstroGGurnel");

        // On a layer that the aim sees, where a rocket made before the aim would block it at the muzzle.
        hero.bulletPrefab = new Template("Plain rocket", rocket =>
        {
            rocket.AddCircle(radius: 0.4f);
            rocket.AddBody(type: BodyType.Kinematic);
            // Without speed the rocket stays where it was made, so its start and end can be read
            // at leisure.
            rocket.Add(new BulletRandomTrajectory { speed = 0 });
        });
        var muzzle = hero.shotPoint!.Position;
        if (isInSight)
        {
            // The dummy is 1 wide and centred 4.5 ahead, so its near face is 4 from the muzzle,
            // which is the end expected below.
            field.AddDummy(muzzle + new Vector2(4.5f, 0), new Vector2(1, 10));
        }

        field.Aim(Vector2.UnitX);
        field.WaitUntil(() => field.All<BulletRandomTrajectory>().Count > 0, within: 2);

        var rocket = field.All<BulletRandomTrajectory>().Single();
        var reach = rocket.endPos - rocket.startPos;
        Assert.Equal(0, Vector2.Distance(hero.shotPoint!.Position, rocket.startPos), tolerance: 0.2f);
        // The slope of the path, which must be close to level, as the stick was.
        Assert.InRange(reach.Y / reach.X, -0.2f, 0.2f);
        Assert.Equal(isInSight ? muzzle.X + 4 : rocket.startPos.X + hero.maxFar, rocket.endPos.X, tolerance: 0.2f);
    }

    [Fact]
    public void The_flash_ignores_an_early_press_and_goes_off_even_if_the_hero_dies_meanwhile()
    {
        using var field = new TestField();
        var target = field.AddDummy(new Vector2(12, 5), new Vector2(1, 10));
        var hero = (CameraTitan)field.AddHero("CameraTitan");

        // The counter has run nearly to its end here, so a press that restarted it would drop it
        // well below 1.9.
        field.WaitUntil(() => hero.deltaCountDown >= 1.9f, within: 2);
        field.Player.Press("attackButton");

        // Ignored: the cooldown ran on instead of starting again.
        Assert.True(hero.deltaCountDown > 1.9f);
        field.Wait(1.2f);
        Assert.Empty(target.Hits);
        // The countdown picture is full again, so the next press is one that counts.
        Assert.Equal(1, hero.uiController.filledCountdown.Fill);

        field.Player.Press("attackButton");
        // The hero dies straight after the press, before the blast, which is due after half of
        // attackCountdowntime.
        hero.Death();
        Assert.Equal(hero.attackCountdowntime / 2, field.WaitUntil(() => target.Hits.Count > 0, within: 1), tolerance: 0.1f);
    }

    /// <summary>
    /// A path shorter than one step and a step of zero both give 31 waypoints, so neither may
    /// divide by zero or leave the path empty. At step 5, 24 units give 51 and 600 units give 1011.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 5, 31)]
    [InlineData(24, 5, 51)]
    [InlineData(600, 5, 1011)]
    [InlineData(24, 0, 31)]
    public void A_weaving_bullet_has_a_waypoint_for_each_step_and_blasts_at_its_paths_end(float distance, float step, int points)
    {
        using var field = new TestField();
        var (start, end) = (new Vector2(0, 20), new Vector2(distance, 20));
        var bullet = field.Add(new BulletRandomTrajectory { stepDistance = step, speed = 60 }, start);
        bullet.Owner.AddBody(type: BodyType.Kinematic);

        bullet.Setup(start, end);
        var flight = field.WaitUntil(() => bullet.IsRemoved, within: 20);

        Assert.Equal(points, bullet.pathPoints.Count);
        // The flight must last as long as the bullet's own path length at its speed of 60, with
        // about one frame of leeway.
        Assert.Equal(bullet.totalDistance / bullet.speed, flight, tolerance: 0.06f);
        Assert.InRange(Vector2.Distance(end, bullet.Owner.Position), 0, 1.1f);
    }

    /// <summary>
    /// The distance in the world between the two anchor points of a joint, which is zero when it
    /// holds perfectly. It needs a joint with a connected body and anchor and throws on one
    /// without.
    /// </summary>
    private static float Gap(HingeJoint joint) => Vector2.Distance(
        joint.Owner.Pose.ToWorld(joint.Anchor), joint.Connected!.Owner.Pose.ToWorld(joint.ConnectedAnchor!.Value));
}

/*
 * Puts ragdoll monsters in a simulated field, acts on them, steps time with Wait and judges them
 * by where the torso and limbs end up. Tests that take a name look the monster up through Named,
 * so a new entry in Rosters.All joins them by itself. Each test builds and disposes of its own
 * field and shares no monster with another. The two roaming tests hand their monsters to
 * AssertLively, which samples them over two simulated minutes; the contact test hangs a ContactLog
 * on limbs to learn which of them touch.
 */
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Tests.Content.Characters;

public sealed class MonsterLifeTests(ITestOutputHelper output)
{
    public static TheoryData<string> Names => [.. Rosters.All.Select(monster => monster.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Stands_still_walks_both_ways_by_animation_alone_and_falls_down_dead(string name)
    {
        using var field = new TestField();
        var monster = field.AddMonster(kind: Named(name));
        // Gives the signed distance that the torso covers along x in the 5 seconds after the verb:
        // above zero is to the right. The verb is called just once, so a walk has to keep going by
        // itself until the next verb.
        float Travel(Action verb)
        {
            var start = monster.body.Owner.Position.X;
            verb();
            field.Wait(seconds: 5);
            return monster.body.Owner.Position.X - start;
        }

        // A tuple is evaluated from left to right, so the monster stands, then walks right, then
        // walks left from wherever that took it. Each distance counts from its own start, so the
        // earlier ones do not add to it.
        var (standing, right, left) = (Travel(monster.StopMove), Travel(monster.MoveRight), Travel(monster.MoveLeft));

        output.WriteLine($"{name}: standing {standing:F1}, right {right:F1}, left {left:F1}");
        Assert.InRange(standing, -1, 1);
        Assert.InRange(right, 2, 20);
        Assert.InRange(left, -20, -2);

        // The distance is not wanted here: the call ends the walk to the left and gives the
        // monster 5 seconds to settle, so that the head height read next is that of a standing
        // monster.
        Travel(monster.StopMove);
        var head = monster.Limb("head").Owner;
        var height = head.Position.Y;
        monster.OnDeath();
        field.Wait(seconds: 3);
        // The height is taken as a share of the standing one, so the limit fits monsters of any
        // size: a head that stood at 5 may lie at 3.5 at most.
        Assert.InRange(head.Position.Y / height, 0, 0.7f);
    }

    [Fact]
    public void Its_eyes_are_crossed_from_its_death_on()
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        var head = monster.Limb("head").Owner;
        // Searches again at each call, so it sees eyes that were added since. It gives null when
        // there are none and throws when there are two, which would fail the test as well.
        SceneObject? Eyes() => head.Children.SingleOrDefault(child => child.Name == "crossed eyes");

        field.Wait(seconds: 1);
        Assert.Null(Eyes());

        monster.OnDeath();
        field.Wait(frames: 1);
        Assert.True(Eyes() is { IsActive: true, Children.Count: 2 });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Left_alone_it_moves_about_and_stays_on_its_feet(string name)
    {
        using var field = new TestField { FrameRate = 30 };

        AssertLively(field, field.AddMonster(kind: Named(name), roams: true));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Three_together_do_so_at_any_frame_rate(int frameRate)
    {
        using var field = new TestField { FrameRate = frameRate };

        // For i = 0, 1 and 2 this gives x = -11, 0 and 11. Select is lazy, so the monsters join
        // the field only as the spread below runs through them, and that must happen just once.
        var monsters = Rosters.JumbleJamboree.Select((kind, i) => field.AddMonster(11 * (i - 1), kind: kind, roams: true));

        AssertLively(field, [.. monsters]);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Dropped_on_another_it_gets_down(string name)
    {
        using var field = new TestField();
        field.AddMonster(kind: Named("Jingo"));
        var rider = field.AddMonster(x: 15, kind: Named(name));
        // Read while the rider still stands on the ground apart from the other, as the measure for
        // where it may end up.
        var standing = rider.body.Owner.Position.Y;

        rider.TelePort(new Vector2(0.3f, standing + 10));
        field.Wait(seconds: 6);

        // A rider that has fallen over passes too; one whose torso is still more than 1 above its
        // standing height does not.
        Assert.InRange(rider.body.Owner.Position.Y, 0, standing + 1);
    }

    [Fact]
    public void Two_monsters_meet_torso_to_torso_and_their_other_limbs_pass_each_other()
    {
        using var field = new TestField();
        var (left, right) = (field.AddMonster(), field.AddMonster(x: 15));
        var touching = new List<string>();
        foreach (var limb in left.Owner.GetAllInChildren<RagdollBodyPart>())
        {
            // Only the left monster's limbs get a log, so each entry names the left one's limb
            // first and a contact is not written down from both sides.
            limb.Owner.Add(new ContactLog(right.Owner, touching));
        }

        right.TelePort(left.body.Owner.Position + new Vector2(0.8f, 0));
        field.Wait(seconds: 3);

        Assert.InRange(right.body.Owner.Position.X - left.body.Owner.Position.X, 1, 10);
        // Repeated touches count once. An empty log fails just as a second pair of limbs does, so
        // the torsos have to have met.
        Assert.Equal(["torso-torso"], touching.Distinct());
    }

    // The lowest exit of a warp gate, and one well clear of the ground; upright, on its side and upside down.
    [Theory]
    [InlineData(0.6f, 0, true)]
    [InlineData(0.6f, 95, true)]
    [InlineData(0.6f, 180, true)]
    [InlineData(15, 0, false)]
    [InlineData(15, 180, false)]
    public void Sent_to_a_point_it_arrives_there_raised_only_out_of_the_ground(float height, float tilt, bool isRaised)
    {
        using var field = new TestField();
        var monster = field.AddMonster();
        // The tilt has to be set before the jump, because it decides which collider is lowest and
        // so how far the monster must be raised.
        monster.Owner.Rotation = tilt;

        monster.TelePort(new Vector2(10, height));

        // The point of a collider nearest one far below is its lowest.
        var bottom = monster.Owner.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger)
            .Min(collider => collider.ClosestPoint(collider.Owner.Position - new Vector2(0, 1000)).Y);
        var torso = monster.body.Owner.Position;
        Assert.Equal(10, torso.X, 0.001f);
        Assert.InRange(bottom, -0.01f, float.PositiveInfinity);
        if (isRaised)
        {
            Assert.InRange(torso.Y, height, float.PositiveInfinity);
            // Raised means just far enough: the torso is at or above the height asked for, and the
            // lowest solid collider rests at y = 0.
            Assert.Equal(0, bottom, 0.01f);
        }
        else
        {
            Assert.Equal(height, torso.Y, 0.001f);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Thrown_hard_it_comes_down_in_sight(int side)
    {
        using var field = new TestField();
        var monster = field.AddMonster();

        // Every body gets the same velocity, so the monster flies off as a whole and its joints
        // are not pulled apart at the start. Side -1 gives (-25, 25).
        monster.Owner.GetAllInChildren<Body>().ForEach(limb => limb.Velocity = new Vector2(side * 25, 25));
        field.Wait(seconds: 4);

        var place = monster.body.Owner.Position;
        // Multiplying by the side lets one range serve both throws: x = -14 with side -1 becomes
        // 14. The right edge stands for the left one too, which holds only for a view centred on x
        // = 0.
        Assert.InRange(place.X * side, 10, Camera.Main.View.Max.X);
        Assert.InRange(place.Y, 0, 6);
    }

    [Fact]
    public void Thrown_straight_up_it_stays_below_the_top_of_the_view()
    {
        using var field = new TestField();
        var monster = field.AddMonster();

        monster.Owner.GetAllInChildren<Body>().ForEach(limb => limb.Velocity = new Vector2(0, 40));
        var highest = 0f;
        // Looks after every frame for 3 seconds, since the peak lies somewhere in the flight and a
        // single look at the end would miss it.
        for (var frame = 0; frame < 3 * field.FrameRate; frame++)
        {
            field.Wait(frames: 1);
            highest = MathF.Max(highest, monster.body.Owner.Position.Y);
        }

        output.WriteLine($"highest {highest:F1}, top of the view {Camera.Main.View.Max.Y:F1}");
        Assert.InRange(highest, 10, Camera.Main.View.Max.Y);
    }

    /// <summary>
    /// Throws unless exactly one monster has the name, so names in Rosters.All must be unique.
    /// </summary>
    private static Monster Named(string name) => Rosters.All.Single(monster => monster.Name == name);

    /// <summary>
    /// Samples each monster every half second, 240 times or 120 seconds in all, and judges only
    /// afterwards. All monsters are read after the same wait, so they live through the same time
    /// together.
    /// </summary>
    private void AssertLively(TestField field, params RagdollController[] monsters)
    {
        const int samples = 240;
        // The array is needed: a lazy Select would make new, empty lists each time Zip ran through
        // it, and the samples would be lost.
        var lives = monsters.Select(_ => new List<(float X, bool IsUpright)>()).ToArray();
        for (var i = 0; i < samples; i++)
        {
            field.Wait(seconds: 0.5f);
            foreach (var (monster, life) in monsters.Zip(lives))
            {
                life.Add((monster.body.Owner.Position.X, monster.IsUpright));
            }
        }

        Assert.All(monsters.Zip(lives), pair =>
        {
            var (monster, life) = pair;
            // The cast comes before the division, which would otherwise drop the fraction. 192
            // upright samples of 240 give 0.8, the least that passes.
            var upright = life.Count(sample => sample.IsUpright) / (float)samples;
            var range = life.Max(sample => sample.X) - life.Min(sample => sample.X);
            output.WriteLine($"{monster.Owner.Name}: upright {upright:P0}, range {range:F0}");
            Assert.True(monster.isAlive);
            Assert.InRange(upright, 0.8f, 1);
            Assert.InRange(range, 8, 96);
        });
    }

    /// <summary>Writes down each contact of its limb with a limb of another monster, as both limbs' names.</summary>
    private sealed class ContactLog(SceneObject other, List<string> log) : Component
    {
        protected override void OnContactBegin(Contact contact)
        {
            // Leaves out the ground and the monster's own limbs. The object passed in must be the
            // root of its tree, or nothing would ever match.
            if (contact.Other.Owner.Root == other)
            {
                log.Add($"{Owner.Name}-{contact.Other.Owner.Name}");
            }
        }
    }
}

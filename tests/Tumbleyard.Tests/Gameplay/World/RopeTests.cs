/*
 * Hangs loads on ropes and checks the length, the drawn line, the breaking and the cutting of a
 * rope, along with weights, pins and wheels. Most rope tests go through Hang, which puts a load
 * under a fixed hook and joins the two with the rope it is given. Physics moves only while a run
 * waits, so each test sets up, waits and then measures. The cutter needs a finger and a camera and
 * so uses a TestField, where the others use a bare TestRun.
 */
using Tumbleyard.Gameplay.World.Ropes;

namespace Tumbleyard.Tests.Gameplay.World;

public sealed class RopeTests
{
    private static readonly Vector2 Hook = new(0, 20);

    /// <summary>
    /// Every load starts 4 below the hook. The steel rope keeps that distance as its length, while
    /// the wired and spring ropes let the load drop until they are 10 long.
    /// </summary>
    [Theory]
    [InlineData(typeof(WiredRope), 10)]
    [InlineData(typeof(SteelRope), 4)]
    [InlineData(typeof(SpringRope), 10)]
    public void A_load_hangs_at_the_length_of_its_rope(Type variant, float length)
    {
        using var run = new TestRun();
        var (load, _) = Hang((Rope)Activator.CreateInstance(variant)!, below: new Vector2(0, 4));

        run.Wait(3);

        Assert.Equal(length, Vector2.Distance(Hook, load.Position), 0.05f);
    }

    [Fact]
    public void A_shortening_rope_takes_up_slack_and_never_gives_it_back()
    {
        using var run = new TestRun();
        // The load starts 9 below the hook, past the 6 the rope allows, so the rope has to pull it
        // up.
        var (load, _) = Hang(new SpringRope { DistanceOnly = true, startDistance = 6 }, below: new Vector2(0, 9));
        load.Velocity = Vector2.Zero;

        run.Wait(1);
        Assert.InRange(Hook.Y - load.Position.Y, 0, 6.05f);

        // Lifted to 2 below the hook, the load would fall back to 6 if the rope kept its old
        // length. Staying within 2.05 shows that the shorter distance has become the limit.
        load.Owner.Position = Hook - new Vector2(0, 2);
        run.Wait(1);
        Assert.InRange(Hook.Y - load.Position.Y, 0, 2.05f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void The_line_runs_between_the_anchors_and_sags_unless_it_is_kept_taut(bool isTaut, float leastSag)
    {
        using var run = new TestRun();
        var rope = new WiredRope();
        var (load, _) = Hang(rope, below: new Vector2(4, 0));
        // With both ends fixed and level, 4 units apart, any sag comes from the line and not from
        // a falling load.
        load.Type = BodyType.Static;
        var bridge = rope.Owner.Require<RopeBridge>();
        bridge.followDistance = bridge.keepStartDistance = isTaut;

        run.Wait(5);

        var points = bridge.lineRenderer!.Points;
        Assert.Equal(30, points.Count);
        Assert.Equal(load.Position, points[0]);
        Assert.Equal(0, Vector2.Distance(Hook, points[^1]), 0.05f);
        // A loose line must sag by 3 to 4.6 units and a taut one by no more than 1.6.
        Assert.InRange(Hook.Y - points.Min(point => point.Y), leastSag, leastSag + 1.6f);
    }

    [Theory]
    [InlineData("overload")]
    [InlineData("far end")]
    [InlineData("near end")]
    [InlineData("rope")]
    public void However_a_rope_ends_it_takes_its_joint_its_watcher_and_its_pin_with_it(string cause)
    {
        using var run = new TestRun();
        var rope = new WiredRope();
        var (load, hook) = Hang(rope, below: new Vector2(0, 10));
        run.Wait(0.5f);
        // The rope must first survive the plain weight of its load, or the removal below would
        // prove nothing about its cause.
        Assert.False(rope.IsRemoved);

        Action end = cause switch
        {
            "overload" => () => load.AddForce(new Vector2(0, -1500)),
            "far end" => hook.Owner.Remove,
            "near end" => load.Owner.Remove,
            _ => rope.DestroyRope,
        };
        end();
        // The end of a rope is given a few frames to reach its joint, its watcher and its pin.
        run.Wait(frames: 3);

        Assert.True(rope.Owner.IsRemoved && rope.connectedPin!.IsRemoved);
        Assert.Empty(run.All<Joint>());
        Assert.Empty(run.All<RopeConnectJoint>());
    }

    [Theory]
    [InlineData("Link", true)]
    [InlineData("ground", false)]
    public void The_cutter_cuts_only_links_and_only_under_a_held_finger(string tag, bool isCut)
    {
        using var field = new TestField();
        field.Add(new RopeCutter());
        var target = field.AddDummy(new Vector2(3, 8), Vector2.One).Owner;
        target.Tag = tag;

        // Hovering moves the pointer over the target without pressing, and that must leave even a
        // link whole.
        field.Run.Input.Hover(Camera.Main.WorldToScreen(target.Position));
        field.Wait(frames: 2);
        Assert.False(target.IsRemoved);

        field.Player.Tap(target.Position);
        Assert.Equal(isCut, target.IsRemoved);
    }

    [Fact]
    public void A_weight_hangs_below_the_chain_end_and_a_pin_moves_only_while_it_is_held()
    {
        using var run = new TestRun();
        var end = new Template("Chain end", end => end.AddBody(type: BodyType.Static)).Spawn(Hook).Require<Body>();
        var weight = new Template("Weight", weight =>
        {
            weight.AddBody();
            weight.Add(new Weight());
        }).Spawn(Hook + new Vector2(1, -1));
        // The weight starts one unit to the side of the chain end and one below it, and must be
        // drawn in to 0.6 straight below.
        weight.Require<Weight>().ConnectRopeEnd(end);

        var rope = SceneObject.Spawn("Rope");
        var pin = new Template("Pin", pin =>
        {
            pin.AddBody(type: BodyType.Static);
            pin.Add(new DragablePin { Rope = rope });
        }).Spawn(new Vector2(5, 20));
        run.Wait(frames: 1);
        // The pin is static until it is grabbed. Falling from 20 to below 19 shows that the grab
        // sets it free, and EndGrab must make it static again where it is.
        pin.Require<DragablePin>().BeginGrab(pin.Position);
        run.Wait(0.5f);
        var held = pin.Position;
        pin.Require<DragablePin>().EndGrab(pin.Position);
        run.Wait(0.5f);

        Assert.Equal(0, Vector2.Distance(Hook - new Vector2(0, 0.6f), weight.Position), 0.02f);
        Assert.True(held.Y < 19, "a held pin falls");
        Assert.Equal(held.Y, pin.Position.Y, 0.05f);
        Assert.Equal(BodyType.Static, pin.Body!.Type);

        pin.Remove();
        run.Wait(frames: 2);
        Assert.True(rope.IsRemoved);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Parts_under_an_ignoring_object_pass_through_each_other_and_a_wheel_tells_of_each_strike(bool ignores)
    {
        using var run = new TestRun();
        new Template("Floor", floor => floor.AddBox(new Vector2(20, 1))).Spawn(new Vector2(0, -0.5f));
        var strikes = 0;
        var cart = SceneObject.Spawn("Cart", cart =>
        {
            if (ignores)
            {
                // The children do not exist yet when this is added, so it cannot find them at that
                // moment.
                cart.Add(new IgnoreCollisions2D());
            }

            foreach (var name in new[] { "Wheel", "Axle" })
            {
                // Two circles of radius 0.5 set 0.2 apart overlap. If they collide they are pushed
                // to 1 apart, the sum of their radii, and the wheel reports one strike, otherwise
                // they stay as they are.
                cart.AddChild(name, new Vector2(name == "Wheel" ? 0 : 0.2f, 3), part =>
                {
                    // Without gravity the parts do not reach the floor during the first wait, so
                    // the only strike possible then is between the two.
                    part.AddBody().GravityScale = 0;
                    part.AddCircle(0.5f);
                });
            }
        });
        var (wheel, axle) = (cart.Children[0], cart.Children[1]);
        wheel.Add(new WheelJoint()).OnWheelCollision += () => strikes++;

        run.Wait(0.5f);
        Assert.Equal(ignores ? 0.2f : 1, Vector2.Distance(wheel.Position, axle.Position), 0.05f);
        Assert.Equal(ignores ? 0 : 1, strikes);

        // The wheel has 2.5 units to go before it touches the floor, about a quarter of a second
        // at this speed. That adds one strike in both rows, as the floor is not part of the cart.
        wheel.Body!.Velocity = new Vector2(0, -10);
        run.Wait(0.5f);
        Assert.Equal(ignores ? 1 : 2, strikes);
    }

    /// <summary>
    /// A positive y in below puts the load under the hook, as the offset is subtracted. The line
    /// and the bridge are added ahead of the rope, and SetupRope comes last because it needs both
    /// bodies in place.
    /// </summary>
    private static (Body Load, Body Hook) Hang(Rope rope, Vector2 below)
    {
        var hook = new Template("Hook", hook => hook.AddBody(type: BodyType.Static)).Spawn(Hook).Require<Body>();
        var load = new Template("Load", load => load.AddBody()).Spawn(Hook - below).Require<Body>();
        SceneObject.Spawn("Rope", owner =>
        {
            owner.Add(new LineRenderer());
            owner.Add(new RopeBridge());
            owner.Add(rope);
        });
        rope.SetupRope(load, load.Position, hook, Hook, SceneObject.Spawn("Pin"));
        return (load, hook);
    }
}

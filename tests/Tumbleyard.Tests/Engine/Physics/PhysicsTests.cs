/*
 * Drives the physics world through a TestRun and checks motion, contacts, triggers, queries,
 * joints and the outlines made from pictures. Each test opens its run first, because Ball, Loose
 * and SceneObject.Spawn put objects into the world without being handed one. Ball is a Loose
 * object with a small circle; Loose gives it a body of mass 10 and a Listener, whose callbacks
 * gather contacts, triggers, ends and breaks while Wait advances the steps. Tests that need a
 * floor pass Field.AddTo, whose ground is at y = 0. Several query tests never wait, so they rely
 * on colliders being findable as soon as they are spawned or moved.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Stages;

namespace Tumbleyard.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    [Fact]
    public void A_force_acts_for_one_step_on_the_authored_mass_whatever_the_shape()
    {
        using var run = new TestRun();
        var body = Ball(new Vector2(0, 50), ball => ball.Body!.GravityScale = 0).Body!;
        // The lopsided box adds area and moves the shape's centre off the origin. The checks below
        // then show that the mass stays 10 and that the force goes through the centre of mass
        // without turning the body.
        body.Owner.AddBox(new Vector2(4, 1), offset: new Vector2(3, 0));

        body.AddForce(new Vector2(5000, 0));
        run.Wait(1);

        // One step of 5000 on a mass of 10. Had the force lasted the whole second, the speed would
        // be 500.
        Assert.Equal(5000 * Clock.Step / 10, body.Velocity.X, 0.01f);
        Assert.Equal(0, body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void A_push_acts_however_long_the_body_went_without_one_and_a_turn_set_while_it_was_off_waits_for_it()
    {
        using var run = new TestRun();
        var floating = Ball(new Vector2(-10, 50), ball => ball.Body!.GravityScale = 0).Body!;
        var light = Ball(new Vector2(0, 50), ball => ball.Body!.GravityScale = 0.5f).Body!;
        var off = Ball(new Vector2(10, 50), ball => ball.Body!.Type = BodyType.Kinematic).Body!;
        off.Enabled = false;

        run.Wait(1);
        Assert.Equal(PhysicsWorld.Gravity.Y / 2, light.Velocity.Y, 0.05f);
        floating.AddForce(new Vector2(5000, 0));
        // Given while the body is off, so it has to be kept and carried out once the body is on
        // again.
        off.MoveRotation(90);
        off.Enabled = true;
        run.Wait(1);

        Assert.Equal(5000 * Clock.Step / 10, floating.Velocity.X, 0.01f);
        // Half gravity over two seconds equals full gravity over one.
        Assert.Equal(PhysicsWorld.Gravity.Y, light.Velocity.Y, 0.05f);
        Assert.Equal(90, off.Rotation, 0.5f);
    }

    [Fact]
    public void A_landing_is_one_contact_even_when_the_collider_has_many_pieces_and_is_rebuilt()
    {
        using var run = new TestRun(Field.AddTo);
        var listener = new Listener();
        // Two legs and a roof: the outline is concave, so it cannot be one convex piece, and both
        // feet land at once.
        Vector2[] arch = [new(-2, 0), new(-1, 0), new(-1, 1), new(1, 1), new(1, 0), new(2, 0), new(2, 2), new(-2, 2)];
        var owner = Loose(new Vector2(0, 2), loose => loose.AddPolygon(arch), listener);

        run.Wait(2);
        // Assigning the same outline again rebuilds the collider while it rests. The listener must
        // see neither an end nor a second begin.
        owner.Require<PolygonCollider>().Paths = [arch];
        run.Wait(1);

        var contact = Assert.Single(listener.Contacts);
        Assert.Equal(1, contact.Normal.Y, 0.01f);
        Assert.True(contact.RelativeVelocity.Y < -5);
        Assert.Equal(0, owner.Position.Y, 0.05f);
        Assert.Equal(0, listener.Ends);

        owner.Position = new Vector2(0, 20);
        run.Wait(0.1f);
        Assert.Equal(1, listener.Ends);
    }

    [Fact]
    public void An_outline_with_corners_in_a_line_is_solid_however_rounding_nudges_them()
    {
        using var run = new TestRun();
        // A right triangle with extra corners along its sides. Turning it rounds those corners
        // slightly in or out, so a straight side can become very slightly dented.
        Vector2[] wedge = [new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(2, 1), new(1, 2), new(0, 3), new(0, 1)];
        var polygon = Loose(Vector2.Zero, loose => loose.AddPolygon(wedge), new Listener()).Require<PolygonCollider>();

        for (var angle = 0f; angle < MathF.Tau; angle += 0.01f)
        {
            var turn = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Inside at every angle, as 0.9 + 0.9 is less than 3, the sum of x and y along the
            // slanted side. ClosestPoint gives an inside point back unchanged, so a gap in the
            // solid would show as a different point.
            var inside = new Vector2(0.9f).RotatedBy(turn);
            polygon.Paths = [[.. wedge.Select(corner => corner.RotatedBy(turn))]];

            Assert.Equal(inside, polygon.ClosestPoint(inside));
        }
    }

    [Fact]
    public void A_trigger_notices_a_sleeper_and_a_bullet_that_crosses_it_within_a_step()
    {
        using var run = new TestRun(Field.AddTo);
        var sleeper = Ball(new Vector2(0, 0.25f));
        // Lets the ball come to rest and sleep before the gate appears around it, so that no
        // movement of its own can announce it.
        run.Wait(2);
        var listener = new Listener();
        SceneObject.Spawn("Gate", gate =>
        {
            gate.Layer = Layers.Zone;
            gate.AddBox(new Vector2(0.2f, 40), isTrigger: true);
            gate.Add(listener);
        });
        var bullet = Ball(new Vector2(-9, 10));
        // A step of 0.02 seconds carries it 10 units, from -9 to about 1, so it jumps the 0.2 wide
        // gate without ending a step inside.
        bullet.Body!.Velocity = new Vector2(500, 0);

        run.Wait(0.5f);

        Assert.Equal([sleeper, bullet], listener.Triggers.Select(collider => collider.Owner));
    }

    [Fact]
    public void A_fast_trigger_notices_what_it_passes_within_a_step_and_nothing_beyond()
    {
        using var run = new TestRun(Field.AddTo);
        var (passed, beyond) = (Ball(new Vector2(0, 0.25f)), Ball(new Vector2(7, 0.25f)));
        run.Wait(2);
        var listener = new Listener();
        var blade = new Template("Blade", blade =>
        {
            blade.Layer = Layers.Zone;
            blade.AddBody(1).GravityScale = 0;
            blade.AddBox(new Vector2(0.1f, 0.5f), isTrigger: true);
            blade.Add(listener);
        }).Spawn(new Vector2(-1, 0.25f));
        run.Wait(frames: 1);
        // About 1.9 units a step, enough to jump clean over the 0.5 wide ball at 0.
        blade.Body!.Velocity = new Vector2(95, 0);

        run.Wait(frames: 3);

        // Guards the test itself: the blade must have cleared the ball at 0 and still be at least
        // a unit short of the one at 7, so that a sweep reaching too far would be caught.
        Assert.InRange(blade.Position.X, 3, beyond.Position.X - 1);
        Assert.Equal([passed], listener.Triggers.Select(collider => collider.Owner));
    }

    [Fact]
    public void A_round_trigger_full_of_bodies_keeps_finding_them_without_allocating()
    {
        using var run = new TestRun(Field.AddTo);
        // Centres run from -2.1 to 2.1 in steps of 0.6, so the 0.5 wide balls do not touch each
        // other and all lie within the pool's radius of 3.
        var balls = Enumerable.Range(0, 8).Select(i => Ball(new Vector2((i * 0.6f) - 2.1f, 0.25f))).ToList();
        var listener = new Listener();
        var pool = SceneObject.Spawn("Pool", pool =>
        {
            pool.Layer = Layers.Zone;
            pool.AddCircle(3, isTrigger: true);
            pool.Add(listener);
        });
        run.Wait(1);

        var steps = Enumerable.Range(0, 30).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Wait(frames: 1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToList();

        Assert.Equal(balls, listener.Triggers.Select(collider => collider.Owner).OrderBy(ball => ball.Position.X));
        Assert.Equal(balls, pool.Require<CircleCollider>().Overlaps.Select(collider => collider.Owner).OrderBy(ball => ball.Position.X));
        // The middle of 30 sorted frames: a few may allocate for other reasons, but at least 16
        // must allocate nothing.
        Assert.Equal(0, steps[15]);
    }

    // A bullet is swept only in steps that carry it further than its radius, 12.5 units a second here: just below
    // that it must still stop at a thin moving board, wherever its steps fall.
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, true)]
    [InlineData(30, true)]
    [InlineData(100, true)]
    [InlineData(30, false)]
    public void A_bullet_stops_at_a_thin_moving_board_at_any_speed_and_a_plain_body_can_miss_it(float speed, bool isBullet)
    {
        using var run = new TestRun();
        var board = Loose(Vector2.Zero, board =>
        {
            board.Layer = Layers.Prop;
            board.Body!.Mass = 1000;
            board.Body.GravityScale = 0;
            board.AddBox(new Vector2(0.05f, 20));
        });
        // Starts are staggered by an eighth of a step's travel, so the bullets meet the board at
        // eight different moments within a step and a miss cannot hide behind lucky timing.
        // Heights from -4 to 3 keep them out of each other's way.
        var bullets = Enumerable.Range(0, 8)
            .Select(i => Ball(new Vector2(-3 - (i * speed * Clock.Step / 8), i - 4), ball => ball.Body!.GravityScale = 0).Body!)
            .ToList();
        bullets.ForEach(bullet => bullet.IsBullet = isBullet);
        run.Wait(frames: 1);

        bullets.ForEach(bullet => bullet.Velocity = new Vector2(speed, 0));
        run.Wait(0.5f);

        // Compared with where the board is now, as the hits may push it along. Of the plain bodies
        // the test asks only that at least one gets through.
        var stopped = bullets.Count(bullet => bullet.Position.X < board.Position.X);
        Assert.Equal(isBullet, stopped == bullets.Count);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_on_its_layers_or_the_one_it_starts_in()
    {
        using var run = new TestRun(Field.AddTo);
        var (far, near) = (Ball(new Vector2(30, 5)), Ball(new Vector2(10, 5)));

        Assert.Equal(9.75f, Query.Ray(new Vector2(0, 5), Vector2.UnitX)!.Value.Distance, 0.01f);
        Assert.Null(Query.Ray(new Vector2(0, 5), Vector2.UnitX, mask: Layers.Ground));
        Assert.Same(near, Query.Ray(near.Position, Vector2.UnitX)!.Value.Collider.Owner);

        // No step runs between this move and the next ray, so queries must see the new position at
        // once.
        near.Position = new Vector2(10, 9);
        Assert.Same(far, Query.Ray(new Vector2(0, 5), Vector2.UnitX)!.Value.Collider.Owner);
        // Circles touch when their centres are within 1.8 + 0.25 = 2.05. The first is 2 away. The
        // second is 1.5 off on both axes, 2.12 away, so only the bounding boxes overlap and it
        // must find nothing.
        Assert.Equal([near], Query.Circle(new Vector2(10, 7), 1.8f).Select(collider => collider.Owner));
        Assert.Empty(Query.Circle(new Vector2(11.5f, 7.5f), 1.8f));
    }

    [Fact]
    public void Mirroring_a_root_mirrors_its_limbs_with_their_hinges_and_limits()
    {
        using var run = new TestRun();
        SceneObject arm = null!;
        var root = SceneObject.Spawn("Post", post =>
        {
            var body = post.AddBody(type: BodyType.Kinematic);
            arm = post.AddChild("Arm", new Vector2(1, 0), child =>
            {
                child.AddBody();
                child.AddBox(new Vector2(2, 0.2f), new Vector2(1, 0));
                // Gravity swings the arm down until it rests on its lower limit, hence the -30
                // expected below and the 30 after mirroring.
                child.Add(new HingeJoint { Connected = body, Limits = (-30, 80) });
            });
        });
        run.Wait(2);
        Assert.Equal(-30, arm.Rotation, 3f);

        root.LocalScale = new Vector2(-1, 1);
        run.Wait(2);

        Assert.Equal(30, arm.Rotation, 3f);
        Assert.Equal(-1, arm.Position.X, 0.02f);
        // This point is 1.5 units along the arm from its hinge at (-1, 0), 30 degrees below level:
        // 1.3 to the left and 0.75 down. It finds the arm only if the collider was mirrored too.
        Assert.Same(arm, Query.Point(new Vector2(-2.3f, -0.75f))?.Owner);
    }

    [Fact]
    public void What_hangs_below_a_moving_body_goes_with_it_and_a_body_below_that_keeps_its_own_place()
    {
        using var run = new TestRun();
        SceneObject eye = null!, pupil = null!, hanger = null!;
        var limb = SceneObject.Spawn("Limb", limb =>
        {
            limb.AddBody().GravityScale = 0;
            eye = limb.AddChild("Eye", new Vector2(1, 0), eye =>
            {
                eye.LocalRotation = 90;
                pupil = eye.AddChild("Pupil", new Vector2(0, 0.5f));
                // A body that is off does not hold its own place, so the hanger follows the eye
                // until its body is turned on.
                hanger = eye.AddChild("Hanger", new Vector2(2, 0), hanger => hanger.AddBody(type: BodyType.Static).Enabled = false);
            });
        });
        (limb.Body!.Velocity, limb.Body.AngularVelocity) = (new Vector2(3, 1), 200);

        // Carried while its body is off, then left where it was when the body came on.
        run.Wait(0.2f);
        hanger.Body!.Enabled = true;
        var hung = hanger.Position;

        // The eye is asked now and then, the pupil only at the end.
        for (var frame = 0; frame < 30; frame++)
        {
            run.Wait(frames: 1);
            var expected = limb.Pose.Place(new Vector2(1, 0), 90, Vector2.One);
            Assert.Equal(0, Vector2.Distance(hung, hanger.Position), 0.0001f);
            // The hanger stays put while its parent moves, so its local position has to follow
            // from the parent's current pose.
            Assert.Equal(0, Vector2.Distance(expected.ToLocal(hanger.Position), hanger.LocalPosition), 0.0001f);
            // Asking only on every fifth frame lets several moves go by unread, so a cached pose
            // that missed them would show.
            if (frame % 5 == 4)
            {
                Assert.Equal(0, Vector2.Distance(expected.Position, eye.Position), 0.0001f);
                Assert.Equal(expected.Rotation, eye.Rotation, 0.001f);
            }
        }

        run.Wait(0.5f);
        var pupilAt = limb.Pose.Place(new Vector2(1, 0), 90, Vector2.One).ToWorld(new Vector2(0, 0.5f));
        Assert.True(Vector2.Distance(new Vector2(1, 0.5f), pupilAt) > 1, "The limb should have carried the pupil off.");
        Assert.True(Vector2.Distance(new Vector2(1, 2), hung) > 0.5f, "The limb should have carried the hanger off.");
        // The pupil's position has not been read until now. Detaching must work out where the limb
        // has carried it, then keep that place.
        pupil.SetParent(null);
        Assert.Equal(0, Vector2.Distance(pupilAt, pupil.Position), 0.0001f);
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(-1, -500)]
    public void A_motor_rolls_a_cart_the_way_of_its_sign(int facing, float speed)
    {
        using var run = new TestRun(Field.AddTo);
        var cart = Loose(new Vector2(0, 1.2f), chassis =>
        {
            chassis.AddBox(new Vector2(4, 0.5f));
            foreach (var x in new[] { -1.5f, 2f })
            {
                chassis.AddChild("Wheel", new Vector2(x, -0.5f), wheel =>
                {
                    wheel.AddBody(2);
                    wheel.AddCircle(0.6f).Friction = 1;
                    wheel.Add(new AxleJoint { Connected = chassis.Body, MotorSpeed = speed, MaxMotorTorque = 30 });
                });
            }
        });
        // The mirror does not flip the motor: the sign of its speed alone picks the direction, so
        // the cart facing left needs -500 to go left.
        cart.LocalScale = new Vector2(facing, 1);

        run.Wait(3);

        // Rolling at 500 degrees a second on a radius of 0.6 is about 5.2 units a second, 15.7 in
        // three seconds, so 16 is just above what rolling without slip can reach.
        Assert.InRange(cart.Position.X * facing, 8, 16);
        Assert.Equal(0, cart.Rotation, 5f);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(5000, false)]
    public void A_rope_breaks_under_more_than_its_force(float breakForce, bool breaks)
    {
        using var run = new TestRun();
        var listener = new Listener();
        var hook = SceneObject.Spawn("Hook", owner => owner.AddBody(type: BodyType.Static));
        // Slack lets the weight fall freely from 2 to 3 units below the hook before the rope
        // pulls, so the jolt of stopping it adds to the load.
        var rope = new DistanceJoint
        {
            Connected = hook.Body,
            ConnectedAnchor = Vector2.Zero,
            Distance = 3,
            IsSlack = true,
            BreakForce = breakForce,
        };
        var weight = Loose(new Vector2(0, -2), owner => owner.Add(rope), listener);

        run.Wait(2);

        Assert.Equal(breaks, rope.IsRemoved);
        Assert.Equal(breaks ? 1 : 0, listener.Breaks);
        Assert.Equal(breaks, weight.Position.Y < -3.1f);
    }

    [Fact]
    public void Ragged_pictures_give_colliders_that_cover_them_and_a_clear_one_keeps_a_small_collider()
    {
        using var run = new TestRun();
        for (var seed = 0; seed < 60; seed++)
        {
            var texture = Clear(96, 128);
            var grain = 0.03f + (seed * 0.005f);
            var visible = 0;
            for (var i = 0; i < texture.Pixels.Length; i++)
            {
                var isVisible = Noise.Perlin((i % 96 * grain) + (seed * 7), i / 96 * grain) > 0.35f;
                texture.Pixels[i] = Pixel.From(isVisible ? Color.White : Color.Clear);
                visible += isVisible ? 1 : 0;
            }

            var owner = Loose(new Vector2(seed * 10, 0), loose => loose.AddOutline(new Sprite(texture, Vector2.Zero, 48)));
            // Samples the middle of each 8 x 8 pixel cell, 12 x 16 = 192 of them over 96 x 128
            // pixels. Each hit then stands for 64 pixels when compared with the count of visible
            // ones.
            var covered = Enumerable.Range(0, 192).Count(i =>
                Query.Point(owner.Position + (new Vector2((i % 12) + 0.5f, (i / 12) + 0.5f) * 8 / 48)) is not null);
            Assert.True(covered * 64 > visible * 0.75f, $"Picture {seed} lost too much.");
        }

        var bare = Loose(new Vector2(-10, 0), loose => loose.AddOutline(new Sprite(Clear(32, 32), Sprite.Centre, 48)));
        Assert.Same(bare, Query.Point(bare.Position)?.Owner);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(48, false)]
    public void A_slight_dent_in_a_picture_is_filled_and_a_deep_notch_is_kept(int notchDepth, bool isFilled)
    {
        using var run = new TestRun();
        const int Size = 96;
        var texture = Clear(Size, Size);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            var isNotch = Math.Abs(x - (Size / 2)) < 12 && y >= Size - notchDepth;
            texture.Pixels[i] = Pixel.From(isNotch ? Color.Clear : Color.White);
        }

        var owner = Loose(Vector2.Zero, loose => loose.AddOutline(new Sprite(texture, Vector2.Zero, 48)));
        // Halfway into the notch: pixel (48, 90) for a depth of 12 and (48, 72) for 48.
        var inNotch = owner.Position + (new Vector2(Size / 2, Size - (notchDepth / 2)) / 48);
        var body = owner.Position + (new Vector2(Size / 4, Size / 4) / 48);

        Assert.NotNull(Query.Point(body));
        Assert.Equal(isFilled, Query.Point(inNotch) is not null);
    }

    [Fact]
    public void Outlines_of_thin_ragged_pictures_never_cross_themselves()
    {
        using var run = new TestRun();
        // A fixed seed gives the same 200 pictures on each run, so the number in a failure message
        // can be found again.
        var random = new Random(5);
        for (var seed = 0; seed < 200; seed++)
        {
            var (width, height) = (random.Next(20, 200), random.Next(20, 200));
            var (grain, level) = (0.01f + (random.NextSingle() * 0.12f), random.NextSingle() * 0.5f);
            var texture = Clear(width, height);
            for (var i = 0; i < texture.Pixels.Length; i++)
            {
                var isVisible = Noise.Perlin((i % width * grain) + (seed * 7), i / width * grain) > level;
                texture.Pixels[i] = Pixel.From(isVisible ? Color.White : Color.Clear);
            }

            foreach (var path in Outline.Of(new Sprite(texture, Vector2.Zero, 48)).Paths)
            {
                Assert.True(path.Length >= 3, $"Picture {seed} has a path of {path.Length} corners.");
                var edges = Enumerable.Range(0, path.Length).Select(i => (path[i], path[(i + 1) % path.Length])).ToList();
                for (var i = 0; i < edges.Count; i++)
                {
                    // Neighbouring edges share a corner and would always meet, so j starts two on.
                    // The last edge is a neighbour of the first as well: with 5 edges, edge 0 is
                    // checked against 2 and 3 only.
                    for (var j = i + 2; j < edges.Count - (i == 0 ? 1 : 0); j++)
                    {
                        Assert.False(Meet(edges[i], edges[j]), $"Picture {seed} crosses itself.");
                    }
                }
            }
        }

        static bool Meet((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q)
        {
            var (a, b, c, d) = (Side(p, q.A), Side(p, q.B), Side(q, p.A), Side(q, p.B));
            // Edges meet when each has its ends on both sides of the other's line, or on it. Edges
            // in one line give zero everywhere even when apart, like (0, 0)-(1, 0) and (2, 0)-(3,
            // 0), so there their extents decide.
            return (a * b <= 0 && c * d <= 0) && !(a == 0 && b == 0 && Disjoint(p, q));
        }

        static float Side((Vector2 A, Vector2 B) edge, Vector2 point) =>
            MathF.Sign(Vector2.Dot((edge.B - edge.A).Perpendicular(), point - edge.A));

        static bool Disjoint((Vector2 A, Vector2 B) p, (Vector2 A, Vector2 B) q) =>
            MathF.Max(p.A.X, p.B.X) < MathF.Min(q.A.X, q.B.X) || MathF.Max(q.A.X, q.B.X) < MathF.Min(p.A.X, p.B.X)
            || MathF.Max(p.A.Y, p.B.Y) < MathF.Min(q.A.Y, q.B.Y) || MathF.Max(q.A.Y, q.B.Y) < MathF.Min(p.A.Y, p.B.Y);
    }

    [Fact]
    public void A_repainted_picture_keeps_its_outline_until_paint_moves_its_edge()
    {
        using var run = new TestRun();
        const int Size = 96;
        var whole = Outline.Of(new Sprite(White(Size), Vector2.Zero, 48));
        var texture = White(Size);
        var sprite = new Sprite(texture, Vector2.Zero, 48);
        // Holes add up in the one texture: the first two lie wholly inside the picture, the third
        // bites off its lower left corner.
        var first = Repainted(48, 48, 10);
        var inside = Repainted(36, 60, 12);
        var bitten = Repainted(0, 0, 40);
        var centred = Outline.Of(sprite with { Pivot = Sprite.Centre });

        Assert.Same(first, inside);
        Assert.Equal(whole.Paths, first.Paths);
        // The bite's radius is 40 / 48 = 0.83 units, so x + y is at least 0.83 along its arc; 0.5
        // leaves room for a simplified outline.
        Assert.DoesNotContain(bitten.Paths.Single(), corner => corner.X + corner.Y < 0.5f);
        // The picture is 96 / 48 = 2 units wide, so moving the pivot to its centre shifts each
        // corner by 1.
        Assert.Equal(bitten.Paths.Select(path => path.Select(corner => corner - Vector2.One)), centred.Paths);

        Outline Repainted(int x, int y, int radius)
        {
            for (var i = 0; i < texture.Pixels.Length; i++)
            {
                if (new Vector2((i % Size) - x, (i / Size) - y).Length() < radius)
                {
                    texture.Pixels[i] = default;
                }
            }

            // Pixels are written in place, so Apply comes before the outline is asked for again.
            texture.Apply();
            return Outline.Of(sprite);
        }

        static Texture White(int side) => new(side, side, () => [.. Enumerable.Repeat(Pixel.From(Color.White), side * side)]);
    }

    [Fact]
    public void Values_that_are_not_finite_are_refused()
    {
        using var run = new TestRun();
        var ball = Ball(Vector2.Zero);

        Assert.Throws<ArgumentException>(() => ball.Position = new Vector2(float.NaN, 0));
        Assert.Throws<ArgumentException>(() => ball.Body!.AddForce(new Vector2(0, float.PositiveInfinity)));
    }

    private static Texture Clear(int width, int height) => new(width, height, () => new Pixel[width * height]);

    private static SceneObject Ball(Vector2 position, Action<SceneObject>? more = null) => Loose(position, ball =>
    {
        ball.AddCircle(0.25f);
        more?.Invoke(ball);
    });

    /// <summary>
    /// The body is added before build runs, because builders reach for owner.Body. Passing a
    /// listener lets a test keep hold of it; otherwise the object gets one of its own.
    /// </summary>
    private static SceneObject Loose(Vector2 position, Action<SceneObject> build, Listener? listener = null) =>
        new Template("Loose", owner =>
        {
            owner.Layer = Layers.Item;
            owner.AddBody(10);
            build(owner);
            owner.Add(listener ?? new Listener());
        }).Spawn(position);

    /// <summary>
    /// Lists and counters keep repeats, so an event reported twice fails a test that expects it
    /// once.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<Contact> Contacts { get; } = [];

        public List<Collider> Triggers { get; } = [];

        public int Ends { get; private set; }

        public int Breaks { get; private set; }

        protected override void OnContactBegin(Contact contact) => Contacts.Add(contact);

        protected override void OnContactEnd(Collider other) => Ends++;

        protected override void OnTriggerBegin(Collider other) => Triggers.Add(other);

        protected override void OnJointBreak(Joint joint) => Breaks++;
    }
}

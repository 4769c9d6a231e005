/*
 * Plays particle systems in a TestRun or TestField, lets simulated time pass with Wait, then
 * checks live counts, hit reports or the vertices and batches in the draw list. Hits reach a test
 * through Listener, which sits on the emitter's object and has the hits of each collision call
 * written into a new list. Tests that look at drawing first put a camera in the scene, since
 * screen positions and culling depend on it.
 */
using Tumbleyard.Content;
using Tumbleyard.Content.Effects;

namespace Tumbleyard.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Bursts_and_rates_emit_the_same_at_any_frame_rate(int frameRate)
    {
        using var run = new TestRun { FrameRate = frameRate };
        var once = run.Add(new ParticleSystem(new() { Delay = 0.5f, Duration = 1, Burst = 3, Rate = 10.5f, Lifetime = 9 }));
        var looping = run.Add(new ParticleSystem(new() { Loops = true, Duration = 0.6f, Burst = 2, Lifetime = 9 }));

        run.Wait(0.4f);
        Assert.Equal(0, once.Count);

        // By 2 seconds the single play has run from 0.5 to 1.5, giving 3 from the burst and the 10
        // whole particles in 10.5. The loop has burst at 0, 0.6, 1.2 and 1.8, so 4 x 2 = 8.
        // Lifetimes of 9 keep them all countable.
        run.Wait(1.6f);
        Assert.Equal((13, false), (once.Count, once.IsPlaying));
        Assert.Equal((8, true), (looping.Count, looping.IsPlaying));
    }

    [Fact]
    public void An_effect_plays_and_stops_as_one_reports_its_end_once_and_plays_again()
    {
        using var run = new TestRun();
        var stream = new ParticleSettings { Loops = true, Rate = 60, Lifetime = 0.5f, PlaysWhenEnabled = false };
        var listener = run.Add(new Listener());
        var lead = listener.Owner.AddParticles(stream, stream);
        var child = listener.Owner.AddEffect("child", Vector2.Zero, stream with { Lifetime = 1 });

        lead.Play();
        run.Wait(0.5f);
        lead.Stop();
        run.Wait(0.75f);
        // The lead's own particles live 0.5 seconds and are gone after 0.75, but the child's live
        // for 1, so the effect still counts as alive and its end is not yet reported.
        Assert.Equal((0, true, false, 0), (lead.Count, lead.IsAlive, child.IsPlaying, listener.Stops));

        run.Wait(1);
        Assert.Equal((false, 1), (lead.IsAlive, listener.Stops));

        // Idle systems sleep; playing must wake the whole effect.
        lead.Play();
        run.Wait(0.5f);
        Assert.True(lead.Count > 0 && child.Count > 0);
        lead.Stop();
        run.Wait(2);
        Assert.Equal((false, 2), (lead.IsAlive, listener.Stops));
    }

    [Fact]
    public void A_mirrored_emitter_fires_the_other_way_and_hears_only_of_the_layers_that_it_asks_for()
    {
        using var field = new TestField();
        var (left, right) = (field.AddDummy(new(-5, 3), new(2, 2)), field.AddDummy(new(5, 3), new(2, 2)));
        var jet = new ParticleSettings
        {
            Burst = 4,
            Spread = 0,
            Speed = 90,
            Lifetime = 5,
            CollidesWith = Layers.Ground,
            ReportsHitsOn = Layers.Damageable,
        };
        var listener = field.Add(new Listener(), new(0, 3));
        listener.Owner.LocalScale = new Vector2(-1, 1);
        var sideways = listener.Owner.AddParticles(jet);
        var downward = listener.Owner.AddParticles(jet with { Direction = -90 });

        field.Wait(0.5f);

        // Single also proves that the four hits arrive in one call. The downward jet is used up by
        // the ground, yet adds no report, as only Damageable is asked for.
        var hits = Assert.Single(listener.Reports);
        Assert.Equal(4, hits.Count(hit => hit.Collider.Owner == left.Owner));
        // The left dummy is centred at -5 and 2 wide, so the mirrored jet meets its right face at
        // -5 + 1 = -4, with the normal pointing back at the emitter.
        Assert.Equal(-4, hits[0].Point.X, 0.05f);
        Assert.Equal(1, hits[0].Normal.X, 0.001f);
        Assert.Equal((0, 0), (sideways.Count, downward.Count));
    }

    [Fact]
    public void Every_particle_hits_what_its_flight_crosses_however_thin_and_however_far_from_the_rest()
    {
        using var field = new TestField();

        // Slats end to end, thinner than a frame's flight, so that no particle is ever inside one.
        for (var i = 0; i < 10; i++)
        {
            field.AddDummy(new(-9 + (2 * i), 3), new(2, 0.1f));
        }

        var listener = field.Add(new Listener(), new(0, 8));
        var rain = listener.Owner.AddParticles(new ParticleSettings
        {
            Burst = 40,
            Area = new(19, 0),
            Direction = -90,
            Spread = 0,
            Speed = 420,
            Lifetime = 5,
            CollidesWith = Layers.Ground,
            ReportsHitsOn = Layers.Damageable,
        });

        field.Wait(frames: 2);

        // Each call covers one struck object, so the lists are joined before counting. The slats'
        // tops are at 3 + 0.1 / 2 = 3.05, and ten different owners show that the far ends of the
        // row are hit too.
        var hits = listener.Reports.SelectMany(report => report).ToList();
        Assert.Equal(40, hits.Count);
        Assert.All(hits, hit => Assert.Equal(3.05f, hit.Point.Y, 0.01f));
        Assert.Equal(10, hits.Select(hit => hit.Collider.Owner).Distinct().Count());
        Assert.Equal(0, rain.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_particle_born_inside_something_hits_it_where_it_starts(float speed)
    {
        using var field = new TestField();
        var box = field.AddDummy(new(0, 3), new(2, 2));
        var listener = field.Add(new Listener(), new(0.3f, 3.2f));
        var puff = listener.Owner.AddParticles(new ParticleSettings
        {
            Burst = 3,
            Speed = speed,
            Lifetime = 5,
            ReportsHitsOn = Layers.Damageable,
        });

        field.Wait(frames: 2);

        // With speed 0 there is no flight to sweep, so overlap at birth has to count. The hit
        // point is compared exactly: it is the emitter's position inside the box, not a point on
        // its edge.
        var hits = Assert.Single(listener.Reports);
        Assert.Equal(3, hits.Count);
        Assert.All(hits, hit => Assert.Equal((box.Owner, 0.3f, 3.2f), (hit.Collider.Owner, hit.Point.X, hit.Point.Y)));
        Assert.Equal(0, puff.Count);
    }

    [Theory]
    [InlineData("square", 0.8f, true)]
    [InlineData("square", 1.2f, false)]
    [InlineData("wide", 2.5f, true)]
    [InlineData("turned", 1.3f, true)]
    [InlineData("stretched", 2.5f, true)]
    [InlineData("growing", 1.3f, true)]
    [InlineData("local and mirrored", 0.8f, true)]
    public void A_particle_that_only_overhangs_the_edge_of_the_screen_is_still_drawn(string shape, float beyond, bool isDrawn)
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        var square = new ParticleSettings { Burst = 1, Spread = 0, Lifetime = 9, Size = 2 };
        // The plain square reaches 1 from its centre, so it shows at 0.8 beyond the edge and not
        // at 1.2. The others reach further than Size / 2 suggests: wide 2 x 3 / 2 = 3, turned its
        // half diagonal 1.41, growing 1 x 3 / 2 = 1.5, and the mirrored one 1 x 2 / 2 = 1 through
        // its owner's scale.
        var settings = shape switch
        {
            "wide" => square with { Aspect = new(3, 1) },
            "turned" => square with { Rotation = 45 },
            "stretched" => square with { FacesMotion = true, Speed = 10, Stretch = 0.4f },
            "growing" => square with { Size = 1, SizeOverLife = Curve.Constant(3) },
            "local and mirrored" => square with { Size = 1, IsLocal = true },
            _ => square,
        };
        var system = run.Add(new ParticleSystem(settings), new(Camera.Main.View.Max.X + beyond, 0));
        system.Owner.LocalScale = shape == "local and mirrored" ? new(-2, 2) : Vector2.One;

        run.Wait(frames: 1);

        Assert.Equal(isDrawn ? 4 : 0, run.Run.DrawList.Vertices.Length);
    }

    [Fact]
    public void Particles_are_drawn_where_their_poses_put_them()
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        var once = new ParticleSettings { Burst = 1, Spread = 0, Lifetime = 9 };
        var still = once with { Size = 2, Offset = new(1, 0.5f), Rotation = 40, IsLocal = true };
        var local = run.Add(new ParticleSystem(still), new(2, 1));
        (local.Owner.Rotation, local.Owner.LocalScale) = (25, new(-1.5f, 1));
        run.Add(new ParticleSystem(once with { Direction = 30, Speed = 5, Stretch = 0.1f, FacesMotion = true }), new(-2, -1));

        run.Wait(frames: 1);

        // The local particle takes its owner's place, turn and mirrored scale. The other is 1 + 5
        // x 0.1 = 1.5 long, turned to its 30 degree heading and still at its emitter, since a
        // particle does not move on the frame that emits it.
        var localPose = local.Owner.DrawnPose.Place(new(1, 0.5f), 40, new(2, 2));
        var dartingPose = new Pose(new(-2, -1), 30, new(1.5f, 1));
        Assert.Equal(
            Corners(localPose).Concat(Corners(dartingPose)),
            run.Run.DrawList.Vertices.ToArray().Select(vertex => vertex.Position),
            (expected, drawn) => Vector2.Distance(expected, drawn) < 0.01f);

        // Round the unit square from its lower left, as a sprite is drawn.
        static IEnumerable<Vector2> Corners(Pose pose) =>
            new Vector2[] { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f), new(-0.5f, 0.5f) }
                .Select(corner => Camera.Main.WorldToScreen(pose.ToWorld(corner)));
    }

    [Fact]
    public void Each_sprite_of_a_system_is_one_batch()
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        Sprite[] sprites = [Sprite.White, Sprite.White with { Texture = new Texture(1, 1, () => [Pixel.From(Color.Red)]) }];
        run.Add(new ParticleSystem(new() { Burst = 30, Lifetime = 9, Sprites = sprites }));

        run.Wait(frames: 1);

        // The 30 particles share two sprites that differ only in texture, so this holds only if
        // drawing groups them by texture. Each quad takes 6 indices, 180 in all.
        var batches = run.Run.DrawList.Batches.ToArray();
        Assert.Equal(sprites.Select(sprite => sprite.Texture), batches.Select(batch => batch.Texture));
        Assert.Equal(30 * 6, batches.Sum(batch => batch.IndexCount));
    }

    [Fact]
    public void A_trail_is_even_skips_teleports_and_outlives_its_object()
    {
        using var run = new TestRun();
        var trail = run.Add(new ParticleSystem(new() { Loops = true, RatePerDistance = 2 }));
        // The step from 0 to 5 leaves 5 x 2 = 10 particles. The jump to 100 would add 190 and must
        // add none.
        foreach (var x in (float[])[0, 5, 100])
        {
            trail.Owner.Position = new Vector2(x, 0);
            run.Wait(frames: 1);
        }

        trail.Owner.Remove();
        run.Wait(0.5f);
        // The owner is removed but its system is still found, and goes only once its particles
        // have died, between 0.5 and 1.1 seconds later.
        Assert.Equal(10, Assert.Single(run.All<ParticleSystem>()).Count);

        run.Wait(0.6f);
        Assert.Empty(run.All<ParticleSystem>());
    }

    [Fact]
    public void The_renderers_colour_fades_every_particle()
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        run.Add(new ParticleSystem(new() { Burst = 3, Colors = [Color.Red] }) { Color = new Color(1, 1, 1, 0.5f) });

        run.Wait(frames: 1);

        // Tints are premultiplied, so half alpha takes red down to 128 as well. Three particles
        // give 12 vertices.
        Assert.Equal(
            Enumerable.Repeat(new Pixel(128, 0, 0, 128), 12), run.Run.DrawList.Vertices.ToArray().Select(vertex => vertex.Tint));
    }

    [Fact]
    public void A_steady_fire_allocates_nothing()
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        // Measured before the fire exists, so that what the run itself allocates in a second is
        // the allowance.
        var empty = BytesInASecond();
        run.Add(new ParticleSystem(Fx.Flame with { Lifetime = 0.5f, Rate = 40 }));

        // The better of two seconds: a picture or cache that another test running alongside has not made yet may be made here
        // once, but garbage made at every frame shows in both.
        Assert.InRange(Math.Min(BytesInASecond(), BytesInASecond()), 0, empty);

        long BytesInASecond()
        {
            // Two seconds let the flame reach its steady count, about 0.5 x 40 = 20, so buffers
            // that grow on the way are left out.
            run.Wait(2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Wait(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private sealed class Listener : Component
    {
        public int Stops { get; private set; }

        public List<List<ParticleHit>> Reports { get; } = [];

        protected override void OnParticlesStopped() => Stops++;

        protected override void OnParticleCollision(SceneObject other)
        {
            // A new list per call lets tests count the calls as well as the hits.
            Reports.Add([]);
            Owner.Require<ParticleSystem>().GetHits(other, Reports[^1]);
        }
    }
}

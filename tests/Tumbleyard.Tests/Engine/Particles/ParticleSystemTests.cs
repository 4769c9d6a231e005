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

        var hits = Assert.Single(listener.Reports);
        Assert.Equal(4, hits.Count(hit => hit.Collider.Owner == left.Owner));
        Assert.Equal(-4, hits[0].Point.X, 0.05f);
        Assert.Equal(1, hits[0].Normal.X, 0.001f);
        Assert.Equal((0, 0), (sideways.Count, downward.Count));
    }

    [Fact]
    public void A_trail_is_even_skips_teleports_and_outlives_its_object()
    {
        using var run = new TestRun();
        var trail = run.Add(new ParticleSystem(new() { Loops = true, RatePerDistance = 2 }));
        foreach (var x in (float[])[0, 5, 100])
        {
            trail.Owner.Position = new Vector2(x, 0);
            run.Wait(frames: 1);
        }

        trail.Owner.Remove();
        run.Wait(0.5f);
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

        Assert.Equal(
            Enumerable.Repeat(new Pixel(128, 0, 0, 128), 12), run.Run.DrawList.Vertices.ToArray().Select(vertex => vertex.Tint));
    }

    [Fact]
    public void A_steady_fire_allocates_nothing()
    {
        using var run = new TestRun(scene => scene.AddChild("camera").Add(new Camera()));
        var empty = BytesInASecond();
        run.Add(new ParticleSystem(Fx.Flame with { Lifetime = 0.5f, Rate = 40 }));

        // The better of two seconds: a picture or cache that another test running alongside has not made yet may be made here
        // once, but garbage made at every frame shows in both.
        Assert.InRange(Math.Min(BytesInASecond(), BytesInASecond()), 0, empty);

        long BytesInASecond()
        {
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
            Reports.Add([]);
            Owner.Require<ParticleSystem>().GetHits(other, Reports[^1]);
        }
    }
}

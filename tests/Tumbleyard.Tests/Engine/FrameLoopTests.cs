/*
 * Exercises the engine under the game: component hooks, faults, routines, scene changes, touch
 * input, transforms and sound mixing. Each test starts a TestRun, sets up objects, advances it by
 * frames or seconds and then looks at the outcome. Probe is the shared instrument, a component
 * that lists its hooks in the order they are called and can run an action in each frame.
 */
using Tumbleyard.Content;

namespace Tumbleyard.Tests.Engine;

public sealed class FrameLoopTests
{
    [Fact]
    public void Hooks_come_in_order_and_removal_waits_for_the_end_of_the_frame()
    {
        using var run = new TestRun { FrameRate = 50 };
        var probe = run.Add(new Probe());

        run.Wait(frames: 1);
        probe.Owner.Remove();
        // Removal is only requested so far; the probe stays present until a frame has run.
        Assert.True(probe.IsPresent());
        run.Wait(frames: 2);

        // Three frames run in all, yet step, frame and late appear once, so a component marked for
        // removal gets none of them again.
        Assert.Equal("create enable start step frame late disable remove", string.Join(' ', probe.Calls));
        Assert.False(probe.IsPresent());
    }

    [Fact]
    public void A_fault_ends_one_callback_only_and_is_counted()
    {
        using var run = new TestRun();
        var failing = run.Add(new Probe { EachFrame = () => throw new InvalidOperationException() });
        var sound = run.Add(new Probe());
        _ = Fail(sound);

        run.Wait(frames: 2);

        Assert.Equal(2, failing.Calls.Count(call => call == "late"));
        Assert.Equal(2, sound.Calls.Count(call => call == "frame"));
        // Two faults come from the probe that throws in each of two frames, and one from the
        // routine, which throws once and ends.
        run.ExpectFaults(3);

        static async Routine Fail(Entity owner)
        {
            await owner.NextFrame();
            throw new InvalidOperationException();
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Waits_tweens_and_delayed_calls_come_due_on_time_unless_their_owner_is_gone(int frameRate)
    {
        using var run = new TestRun { FrameRate = frameRate };
        List<string> done = [];
        var (kept, removed) = (SceneObject.Spawn("kept"), SceneObject.Spawn("removed"));
        foreach (var owner in new[] { kept, removed })
        {
            _ = Sequence(owner);
            owner.After(1, () => done.Add(owner.Name + " call"));
        }

        // At 0.75 seconds the removed object is past its first wait and halfway through its move,
        // while its delayed call is still pending; neither may finish.
        removed.Remove(afterSeconds: 0.75f);
        // Stops two frames short of a full second, 28 frames at a rate of 30, to show that nothing
        // comes early. The next two frames reach the second, when both the call and the sequence
        // (0.5 + 0.5) are due.
        run.Wait(1, frames: -2);
        Assert.Empty(done);
        run.Wait(frames: 2);

        Assert.Equal(["kept call", "kept sequence"], done.Order());
        Assert.Equal(new Vector2(4, 2), kept.Position);

        async Routine Sequence(SceneObject owner)
        {
            await owner.Seconds(0.5f);
            await owner.MoveTo(new Vector2(4, 2), 0.5f);
            done.Add(owner.Name + " sequence");
        }
    }

    [Fact]
    public void A_scene_change_takes_everything_but_what_is_kept_and_time_runs_on()
    {
        var game = TumbleyardGame.Definition with { Scenes = [new("A", _ => { }), new("B", scene => scene.AddChild("new"))] };
        using var run = new TestRun(game);
        var (kept, lost) = (SceneObject.Spawn("kept", owner => owner.SurvivesSceneChanges = true), run.Add(new Probe()));
        // Puts the clock at a second before the load, so that a clock restarted by the new scene
        // would show in the last check.
        run.Wait(1);

        var load = run.Run.Scenes.Load("B");
        run.WaitUntil(() => load.IsDone, within: 1);

        Assert.Equal(["kept", "new"], run.Run.Scenes.Roots.Select(root => root.Name));
        Assert.Equal((true, "remove", 1), (kept.IsActive, lost.Calls[^1], run.Run.Scenes.ActiveIndex));
        Assert.True(Clock.Now > 1);
    }

    [Fact]
    public void Clicks_within_one_frame_are_all_seen_each_with_a_frame_held_between_press_and_release()
    {
        using var run = new TestRun();
        List<(TouchPhase, float)> seen = [];
        run.Add(new Probe
        {
            EachFrame = () => seen.AddRange(run.Run.Input.Touches.ToArray().Select(touch => (touch.Phase, touch.Position.X))),
        });
        // Both clicks are queued before a frame runs. Each needs three frames, for press, hold and
        // release, so ten are enough for the two.
        for (var x = 1; x <= 2; x++)
        {
            run.Run.Input.Press(0, new Vector2(x, 0));
            run.Run.Input.Release(0, new Vector2(x, 0));
        }

        run.Wait(frames: 10);

        TouchPhase[] click = [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended];
        Assert.Equal([.. click.Select(phase => (phase, 1f)), .. click.Select(phase => (phase, 2f))], seen);
    }

    [Fact]
    public void A_child_keeps_its_place_when_it_leaves_a_mirrored_and_turned_parent()
    {
        using var run = new TestRun();
        var parent = SceneObject.Spawn("parent");
        var child = parent.AddChild("child", new Vector2(2, 0), owner => owner.LocalRotation = 30);
        (parent.LocalScale, parent.Rotation) = (new Vector2(-2, 2), 90);

        child.SetParent(null);
        child.Position += Vector2.UnitX;

        Assert.Equal(0, Vector2.Distance(new Vector2(1, -4), child.Position), 0.001f);
        Assert.Equal((60, new Vector2(-2, 2)), (child.Rotation, child.LocalScale));
    }

    [Fact]
    public void A_barrage_never_clips_and_muting_silences_everything()
    {
        using var run = new TestRun();
        var source = run.Add(new AudioSource());
        // Its 9,000 samples are more than the two buffers of 4,000 together, so the silence after
        // muting is not just the clip's end.
        var loud = new AudioClip("loud", () => [.. Enumerable.Range(0, 9000).Select(i => MathF.Sin(i / 9f))]);
        var output = new float[4000];
        // Fifty full-scale sines in step would add up to a peak near 50, which the mixer must
        // bring below 1 without making it faint.
        for (var i = 0; i < 50; i++)
        {
            source.PlayOneShot(loud);
        }

        run.Run.Audio.Mix(output);
        Assert.InRange(output.Max(MathF.Abs), 0.5f, 0.95f);

        run.Run.Audio.IsMuted = true;
        run.Run.Audio.Mix(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public Action? EachFrame { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnPhysicsStep() => Calls.Add("step");

        protected override void OnFrame()
        {
            Calls.Add("frame");
            // Runs after the call is noted, so a frame whose action throws is still counted.
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnRemove() => Calls.Add("remove");
    }
}

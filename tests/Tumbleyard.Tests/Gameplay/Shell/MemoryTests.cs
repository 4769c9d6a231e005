using Tumbleyard.Content;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests.Gameplay.Shell;

/// <summary>These read the process's heap, so nothing else may run beside them.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(MemoryTests))]
public sealed class MemoryTests
{
    // The test host's own buffers come and go in the same heap.
    private const long TestHostBytes = 3_000_000;

    [Fact]
    public void Fifty_resets_leave_nothing_behind()
    {
        using var test = new TestRun(TumbleyardGame.Definition) { FrameRate = 10 };
        var player = new Player(test.Run, test.FrameRate);
        player.Play();
        player.Select(Catalogue.Entries[0].ItemName);
        List<WeakReference> fields = [];

        Reset();
        var first = Measure();
        while (fields.Count < 50)
        {
            Reset();
        }

        var last = Measure();
        Assert.DoesNotContain(fields, field => field.IsAlive);
        Assert.InRange(last.Objects, first.Objects * 0.9, first.Objects * 1.1);
        Assert.InRange(last.Heap, 0, (first.Heap * 1.1) + TestHostBytes);

        // The loader's waits are left out: they would only add minutes of physics.
        void Reset()
        {
            fields.Add(new WeakReference(MapManager.Required));
            player.Tap(new Vector2(0, 8));
            test.WaitUntil(() => test.All<RagdollController>().Count > 0, within: 2);
            test.Run.Scenes.Load(SceneNames.Play);
            player.Frame();
        }

        (int Objects, long Heap) Measure()
        {
            var heap = SettledHeap(test, player);
            return (test.Run.Scenes.Roots.Sum(Count), heap);
        }
    }

    [Fact]
    public void Half_an_hour_of_play_with_a_reset_each_minute_keeps_the_heap_that_five_resets_left()
    {
        // As in the game, pictures and sounds are made behind the loading overlay, not on first use.
        var options = new RunOptions { Preloading = Preloading.Blocking };
        using var test = new TestRun(TumbleyardGame.Definition, options) { FrameRate = 10 };
        var player = new Player(test.Run, test.FrameRate);
        player.Play();

        // A hero's controls take the palette's place until the hero leaves.
        var entries = Catalogue.Entries.Where(entry => entry.Gesture != Gesture.Steer).ToList();
        var uses = 0;
        var resets = 0;
        long afterFive = 0;
        while (resets < 30)
        {
            if (Clock.Now < (resets + 1) * 60)
            {
                player.Use(entries[uses++ % entries.Count].ItemName);
                player.Wait(1);
                continue;
            }

            // Back on the field first, past any advert that covers it.
            player.Play();
            player.Press("resetButton");
            player.Play();
            if (++resets == 5)
            {
                afterFive = SettledHeap(test, player);
            }
        }

        Assert.InRange(SettledHeap(test, player), 0, afterFive * 1.1);
    }

    [Fact]
    public void A_steady_frame_of_the_menus_allocates_nothing()
    {
        using var test = new TestRun(TumbleyardGame.Definition);
        test.Wait(2);
        Assert.Equal(0, MedianFrameBytes());

        test.WaitUntil(() => !Loading.Required.openLoadObject.IsActive, within: 5);
        test.Run.Input.Hover(Screen.ThemeCards[0].Owner.Position);
        Assert.Equal(0, MedianFrameBytes());

        long MedianFrameBytes() => Enumerable.Range(0, 60).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            test.Wait(frames: 1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ElementAt(30);
    }

    private static long SettledHeap(TestRun test, Player player)
    {
        // A voice holds its source until the host has pulled its end.
        test.Run.Audio.Mix(new float[AudioClip.SampleRate]);
        player.Wait(0.3f);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}

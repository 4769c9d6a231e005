using Tumbleyard.Content;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Tests.Gameplay.Shell;

/// <summary>These read the process's heap, so nothing else may run beside them.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(MemoryTests))]
public sealed class MemoryTests(ITestOutputHelper output)
{
    // The test host's own buffers come and go in the same heap.
    private const long TestHostBytes = 3_000_000;

    [Fact]
    public void Fifty_resets_leave_nothing_behind()
    {
        using var test = new TestRun(TumbleyardGame.Definition);
        var player = new Player(test.Run, framesPerSecond: 10);
        player.Play();

        var first = Reset();
        var last = first;
        for (var reset = 2; reset <= 50; reset++)
        {
            last = Reset();
        }

        output.WriteLine($"First {first}, last {last}");
        Assert.InRange(last.Objects, first.Objects * 0.9, first.Objects * 1.1);
        Assert.InRange(last.Heap, 0, (first.Heap * 1.1) + TestHostBytes);
        Assert.False(first.Field.IsAlive);

        (int Objects, long Heap, WeakReference Field) Reset()
        {
            player.Select(Catalogue.Entries[0].ItemName);
            player.Tap(new Vector2(0, 8));
            player.Press("resetButton");
            player.Play();
            test.Log.Clear();
            test.Sounds.Clear();
            return (test.Run.Scenes.Roots.Sum(Count), GC.GetTotalMemory(forceFullCollection: true), new(MapManager.Required));
        }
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

    private static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}

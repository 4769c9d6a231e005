/*
 * Covers the static template pool, which parks copies, hands them out and takes them back,
 * together with a dictionary that is stored as two parallel lists. The pool tests count parked
 * copies and look at the scene roots after removals have had a frame to take effect.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Pooling;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class SimplePoolTests
{
    private static readonly Template Speaker = new("Speaker", speaker => speaker.Add(new AudioSource()));

    [Fact]
    public void Copies_come_back_oldest_first_are_parked_once_and_are_replaced_when_removed()
    {
        using var run = new TestRun();
        var copies = SimplePool.Preload(Speaker, 3);
        Assert.Equal(3, SimplePool.GetStackCount(Speaker));
        Assert.DoesNotContain(copies, copy => copy.IsActive);

        Assert.Same(copies[0], SimplePool.Spawn(Speaker));
        // The generic overload hands its copy out still inactive, so the caller has to switch it
        // on.
        Assert.False(SimplePool.Spawn<AudioSource>(Speaker)!.Owner.IsActive);
        SimplePool.Despawn(copies[0]);
        // Three parked, two taken, one returned: 2. The repeated call must not park the copy
        // again.
        SimplePool.Despawn(copies[0]);
        Assert.Equal(2, SimplePool.GetStackCount(Speaker));

        // Parked and spawned copies alike are removed, so the pool has to pass over its dead
        // entries and make a new one.
        Array.ForEach(copies, copy => copy.Remove());
        run.Wait(frames: 1);
        Assert.True(SimplePool.Spawn(Speaker).IsActive);
    }

    [Fact]
    public void Clearing_a_template_removes_its_parked_copies_and_despawning_a_stranger_removes_it()
    {
        using var run = new TestRun();
        SimplePool.ClearAllPoolType(Speaker);
        Assert.Equal(["pool null", "not ct,eturn"], run.Log.Select(entry => entry.Line));

        SimplePool.Preload(Speaker, 2);
        SimplePool.Despawn(Speaker.Spawn());
        SimplePool.ClearAllPoolType(Speaker);
        run.Wait(frames: 1);

        Assert.DoesNotContain(run.Run.Scenes.Roots, root => root.Name == Speaker.Name);
    }

    [Fact]
    public void A_serialised_dictionary_reads_the_last_of_a_key_and_drops_keys_without_a_value()
    {
        var dictionary =
            new SerializedDictionary<string, int> { ["stale"] = 9, keyData = ["a", "b", "a", "c"], valueData = [1, 2, 3] };

        dictionary.AfterReading();
        dictionary.BeforeWriting();

        Assert.Equal(["a", "b"], dictionary.keyData);
        Assert.Equal([3, 2], dictionary.valueData);
    }
}

/*
 * Tests a pool that makes copies of a prefab ahead of time, parks them inactive and hands them out
 * by component type. Get moves a parked copy from the storage to Content and activates it, and
 * Release parks it again. Without a storage, copies change their active state but keep their
 * parent. AddPool builds the pool under test in a fresh run.
 */
using Game.UI.Pool;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class ComponentPoolFactoryTests
{
    [Fact]
    public void Copies_are_made_ahead_reused_oldest_first_and_added_only_when_none_is_parked()
    {
        using var run = new TestRun();
        var pool = AddPool(count: 2);
        // ToArray takes a snapshot, since Get moves these children out of the storage and the
        // order is compared later.
        var parked = pool._poolStorage!.Children.ToArray();
        Assert.Equal([false, false], parked.Select(copy => copy.IsActive));

        // Three requests against two parked copies, so the third has to be made on the spot.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.Get<AudioSource>()!).ToArray();

        Assert.Equal(parked, taken[..2].Select(source => source.Owner));
        Assert.Equal(taken.Select(source => source.Owner), pool.Content.Children);
        Assert.All(taken, source => Assert.True(source.IsRunning));
        Assert.Equal(3, pool.CountInstances);
    }

    [Fact]
    public void Only_a_live_copy_is_taken_back_and_only_once()
    {
        using var run = new TestRun();
        // With a single copy, parking it twice would show: both requests at the end would return
        // the same source.
        var pool = AddPool(count: 1);
        var stranger = run.Add(new AudioSource());
        var source = pool.Get<AudioSource>()!;

        pool.Release(source);
        pool.Release(source);
        pool.Release(stranger);

        Assert.False(source.IsRunning);
        Assert.True(stranger.IsRunning);
        Assert.Same(source, pool.Get<AudioSource>());
        Assert.NotSame(source, pool.Get<AudioSource>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Asking_for_a_component_that_the_copies_lack_loses_no_copy(int count)
    {
        using var run = new TestRun();
        var pool = AddPool(count);

        // With a count of 0 a copy is made just to be searched, with 1 the parked one is. Either
        // way one inactive copy must remain, ready for a request it can serve.
        Assert.Null(pool.Get<Camera>());

        var parked = Assert.Single(pool._poolStorage!.Children);
        Assert.False(parked.IsActive);
        Assert.Same(parked, pool.Get<AudioSource>()!.Owner);
    }

    [Fact]
    public void Without_a_storage_copies_are_parked_and_reused_where_they_are()
    {
        using var run = new TestRun();
        var pool = AddPool(count: 1, hasStorage: false);
        var copy = Assert.Single(pool.Content.Children);
        Assert.False(copy.IsActive);

        var elsewhere = SceneObject.Spawn("Elsewhere");
        // Moved by hand, the copy must stay here through both Release and the next Get.
        pool.Get<AudioSource>()!.Owner.SetParent(elsewhere);
        pool.Release(copy.Require<AudioSource>());
        Assert.Same(elsewhere, copy.Parent);
        Assert.False(copy.IsActive);

        Assert.Same(copy, pool.Get<AudioSource>()!.Owner);
        Assert.Same(elsewhere, copy.Parent);
        Assert.True(copy.IsActive);
        Assert.Same(pool.Content, pool.Get<AudioSource>()!.Owner.Parent);
    }

    /// <summary>
    /// The initialiser runs before pool.Add, so the prefab, count and parents are set by the time
    /// the factory joins its object.
    /// </summary>
    private static ComponentPoolFactory AddPool(int count, bool hasStorage = true) =>
        SceneObject.Spawn("Pool", pool => pool.Add(new ComponentPoolFactory
        {
            _prefab = new Template("Copy", copy => copy.Add(new AudioSource())),
            _count = count,
            _content = pool.AddChild("Live"),
            _poolStorage = hasStorage ? pool.AddChild("Parked") : null,
        })).Require<ComponentPoolFactory>();
}

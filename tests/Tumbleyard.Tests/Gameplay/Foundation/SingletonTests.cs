/*
 * Checks the life of a singleton component: set up on first use, one holder at a time, and
 * succession when the holder is removed. Manager counts its set-ups, and EarlyUser asks for it
 * while being created.
 */
using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_set_up_once_by_whoever_needs_it_first()
    {
        var manager = new Manager();
        var early = new EarlyUser();
        using var run = new TestRun(scene =>
        {
            // The user is added before the manager, so its OnCreate needs a manager that has not
            // been created yet. Required sets it up then, and its own creation must not do so
            // again.
            scene.AddChild("User").Add(early);
            scene.AddChild("Manager").Add(manager);
        });

        Assert.Equal((1, 1), (early.SetUpsSeen, manager.SetUps));
        Assert.Empty(run.Log);
    }

    [Fact]
    public void A_second_manager_stays_out_until_the_first_is_gone()
    {
        using var run = new TestRun();
        var (first, second) = (run.Add(new Manager()), run.Add(new Manager()));
        Assert.Equal((first, 0), (Manager.Instance, second.SetUps));

        first.Owner.Remove();
        // Removal takes effect after a frame; the waiting manager then takes over and gets its
        // set-up.
        run.Wait(frames: 1);
        Assert.Equal((second, 1), (Manager.Instance, second.SetUps));

        second.Owner.Remove();
        run.Wait(frames: 1);
        Assert.Null(Manager.Instance);
        Assert.Equal(
            [
                $"[SingletonComponent] Instance already set for type {typeof(Manager).FullName}",
                $"[SingletonComponent] Returning null instance for component of type {typeof(Manager).FullName}.",
            ],
            run.Log.Select(entry => entry.Line));
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int SetUps { get; private set; }

        /// <summary>
        /// Going through Required rather than this also proves that the instance is assigned before
        /// OnInitialize runs.
        /// </summary>
        protected override void OnInitialize() => Required.SetUps++;
    }

    private sealed class EarlyUser : Component
    {
        public int SetUpsSeen { get; private set; }

        protected override void OnCreate() => SetUpsSeen = Manager.Required.SetUps;
    }
}

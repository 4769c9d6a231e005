/*
 * Asks a controller whose only container is Screens to close its activities, and expects one
 * reported fault during the wait instead of an exception from the call.
 */
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Tests.Gameplay.Shell;

public sealed class NavigationFailureTests
{
    [Fact]
    public void Closing_the_activities_of_a_root_without_them_is_reported_and_never_reaches_the_caller()
    {
        using var run = new TestRun();
        run.ExpectFaults(1);
        var navigation = run.Add(new MainNavigationController { ContainerNames = [MainNavigationController.Screens] });

        navigation.CloseActivities();
        run.Wait(0.1f);
    }
}

/*
 * Checks that listeners are matched by payload type, exact name and run, using a listener that
 * counts its calls and removes itself.
 */
using Tumbleyard.Gameplay.Foundation.Events;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class EventDispatcherTests
{
    [Fact]
    public void Listeners_are_kept_by_payload_name_and_run_and_a_change_counts_from_the_next_dispatch()
    {
        var calls = 0;
        using (new TestRun())
        {
            EventDispatcher<int>.AddListener("A", Leave);
            EventDispatcher<int>.AddListener("A", Leave);
            EventDispatcher<int>.RemoveListener("B", Leave);
            // None of these may reach the listener: the name differs in case, and Announce carries
            // no int payload.
            EventDispatcher<int>.DispatchEvent("a", 0);
            EventData.Announce("A");
            Assert.Equal(0, calls);

            EventDispatcher<int>.DispatchEvent("A", 0);
            EventDispatcher<int>.DispatchEvent("A", 0);
            Assert.Equal(2, calls);
            // Left registered on purpose when the run ends; the next run must not call it, so the
            // count stays at 2.
            EventDispatcher<int>.AddListener("A", Leave);
        }

        using var next = new TestRun();
        EventDispatcher<int>.DispatchEvent("A", 0);
        Assert.Equal(2, calls);

        void Leave(int payload)
        {
            calls++;
            EventDispatcher<int>.RemoveListener("A", Leave);
        }
    }
}

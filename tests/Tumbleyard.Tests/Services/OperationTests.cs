/*
 * Tests that an operation runs each continuation exactly once, whether it was added before or
 * after the answer, and even if the answer comes twice. One test lets a run's frames bring the
 * answer, the other completes the operation by hand.
 */
using Tumbleyard.Services;

namespace Tumbleyard.Tests.Services;

public sealed class OperationTests
{
    [Fact]
    public void An_answer_reaches_each_listener_once_whether_it_listened_before_or_after_it_came()
    {
        using var run = new TestRun();
        var fetch = new Responder().Begin(ServiceSteps.Fetch, "answered", "failed");
        List<string> heard = [];

        fetch.OnCompleted(() => heard.Add($"early: {fetch.GetResult()}"));
        run.Wait(seconds: 0.5f);
        Assert.True(fetch.IsCompleted);
        fetch.OnCompleted(() => heard.Add($"late: {fetch.GetResult()}"));
        run.Wait(seconds: 0.5f);

        Assert.Equal(["early: answered", "late: answered"], heard);
    }

    [Fact]
    public void A_service_that_answers_twice_still_runs_each_continuation_once()
    {
        var fetch = new Operation<string>();
        List<string> heard = [];
        fetch.OnCompleted(() => heard.Add("early"));

        fetch.Complete("answered");
        fetch.OnCompleted(() => heard.Add("late"));
        fetch.Complete("again");

        // A third entry would mean that the second Complete ran a continuation again.
        Assert.Equal(["early", "late"], heard);
    }
}

/*
 * Checks how raw finger input becomes pointer events and how a screen point is resolved to a body.
 * The touch test subscribes to the hub's events, replays a short script of steps and compares the
 * words heard, in order. The pick test aims at a ball from several distances.
 */
using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Tests.Gameplay.Foundation;

public sealed class TouchEventManagerTests
{
    // A step is a finger and what it does (down, up, cancel); each takes a twentieth of a second, as does a dot.
    [Theory]
    [InlineData("ad au", "1down click 1up")]
    [InlineData("ad . . . au", "1down cancel 1up")]
    [InlineData("ad ac . .", "1down cancel")]
    [InlineData("ad . . . bd bu au", "1down cancel 2down 2up 2up 1up")]
    [InlineData("ad . . . bd au bu", "1down cancel 2down 1up 2up 1up")]
    [InlineData("ad . . . bd bu au ad au", "1down cancel 2down 2up 2up 1up 1down 2up click 1up")]
    public void Touches_become_pointer_events(string steps, string expected)
    {
        using var test = new TestRun();
        var hub = test.Add(new TouchEventManager());
        List<string> heard = [];
        hub.FirstPointDown += _ => heard.Add("1down");
        hub.FirstPointUp += _ => heard.Add("1up");
        hub.SecondPointDown += _ => heard.Add("2down");
        hub.SecondPointUp += _ => heard.Add("2up");
        hub.FirstPointSingleClick += _ => heard.Add("click");
        hub.SingleCancel += () => heard.Add("cancel");

        foreach (var step in steps.Split(' '))
        {
            // The last character picks the action and the first one is the finger: a char converts
            // to long, so 'a' is finger 97. A dot ends up in the default branch and just lets time
            // pass.
            Action<long, Vector2> act = step[^1] switch
            {
                'd' => test.Run.Input.Press,
                'u' => test.Run.Input.Release,
                'c' => (finger, _) => test.Run.Input.Cancel(finger),
                _ => (_, _) => { }
                ,
            };
            // The touches share one position, so time alone separates a click from a cancel: "ad
            // au" lifts after 0.05 seconds, "ad . . . au" after 0.2.
            act(step[0], new Vector2(100));
            test.Wait(0.05f);
        }

        // Repeats count as well as order: in the fourth case 2up is heard twice although the
        // second finger lifts once.
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(hub.firstPointIsTouchDown || hub.secondPointIsTouchDown);
        Assert.Equal(Vector2.Zero, hub.firstPointPosition);
    }

    /// <summary>
    /// The ball has radius 1. A point at 0.5 is inside and returned as it is; 1.8 is 0.8 from the
    /// edge and snaps to x = 1; 2.2 is 1.2 away, beyond minSelectRadius, and finds nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.8f, 1f)]
    [InlineData(2.2f, null)]
    public void A_pick_finds_the_body_under_or_near_the_point(float x, float? expectedX)
    {
        using var test = new TestRun();
        var camera = test.Add(new Camera());
        var hub = test.Add(new TouchEventManager { minSelectRadius = 1, maxSelectRadius = 3 });
        var ball = SceneObject.Spawn("Ball", ball =>
        {
            ball.AddBody(mass: 1);
            ball.AddCircle(radius: 1);
        });

        hub.GetColliderOnPoint(camera.WorldToScreen(new Vector2(x, 0)), out var body, out var point, LayerMask.All);

        Assert.Equal(expectedX is null ? null : ball.Body, body);
        Assert.Equal(expectedX ?? 0, point.X, tolerance: 0.03f);
    }
}

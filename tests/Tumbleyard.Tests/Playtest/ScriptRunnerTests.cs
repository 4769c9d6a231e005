using System.Text.Json.Nodes;
using Tumbleyard.Content;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Playtest.Scripts;

namespace Tumbleyard.Tests.Playtest;

public sealed class ScriptRunnerTests
{
    [Theory]
    [InlineData("dance", "unknown step 'dance'")]
    [InlineData("wait", "ends too soon")]
    [InlineData("wait -1", "negative")]
    [InlineData("wait 1 2", "unexpected '2'")]
    [InlineData("tap NaN 0", "'NaN'")]
    [InlineData("drag 1 0 0 5", "ends too soon")]
    [InlineData("key sideways 1", "'sideways'")]
    [InlineData("try wait soon", "'soon'")]
    [InlineData("press nothing", "no button 'nothing'")]
    [InlineData("select No Such Bomb", "no entry 'No Such Bomb'")]
    [InlineData("stick moveJoystick 1 0", "no moveJoystick")]
    public void A_bad_line_ends_the_script_with_its_number_and_the_reason(string line, string reason)
    {
        using var game = new TestRun();

        var refusal = Assert.Throws<PlayException>(() => Play(game, $"# A comment\n\nwait 0.5 # and another\n{line}\nwait 9"));

        Assert.StartsWith("line 4: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
        Assert.InRange(Clock.Now, 0.5f, 0.6f);
    }

    private static List<JsonNode> Play(TestRun game, string script)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(new Player(game.Run), output);
        runner.Play(new StringReader(script));
        return [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
    }
}

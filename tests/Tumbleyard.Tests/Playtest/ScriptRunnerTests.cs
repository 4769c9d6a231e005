/*
 * Tests a script runner by playing short texts against a real game run and reading back the JSON
 * that it prints. The tests go through Play, which wraps the run in a new Player and runner and
 * returns one node for each line of output. The game belongs to the test, not to Play, so a second
 * script carries on from where the first one stopped. Disposing the game also checks its count of
 * faults, so a test that provokes one has to announce it.
 */
using System.Text.Json.Nodes;
using Tumbleyard.Content;
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Playtest.Scripts;

namespace Tumbleyard.Tests.Playtest;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// A prefix of try does not excuse a malformed argument: "try wait soon" must end the script
    /// too.
    /// </summary>
    [Theory]
    [InlineData("dance", "unknown step 'dance'")]
    [InlineData("wait", "ends too soon")]
    [InlineData("wait -1", "negative")]
    [InlineData("wait 1 2", "unexpected '2'")]
    [InlineData("tap NaN 0", "'NaN'")]
    [InlineData("drag 1 0 0 5", "ends too soon")]
    [InlineData("key sideways 1", "'sideways'")]
    [InlineData("key 16 1", "'16' is not")]
    [InlineData("key up,16 1", "'up,16'")]
    [InlineData("key up, 1", "'up,'")]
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
        // The clock shows that the half second before the bad line was played and that the 9
        // seconds after it were not. The upper bound leaves room for the frame that TestRun plays
        // at its start.
        Assert.InRange(Clock.Now, 0.5f, 0.6f);
    }

    [Fact]
    public void Keys_joined_by_commas_are_held_together()
    {
        using var game = new TestRun();
        var watch = game.Add(new KeyWatch());

        Play(game, "key up,ACTION 0.5\nkey left 0.2");

        // The watch notes the keys once a frame, so Distinct shrinks each hold to one entry, in
        // order of first appearance. Pressing Up a frame before Action would leave a lone Up in
        // the list and fail here.
        Assert.Equal([Keys.Up | Keys.Action, Keys.Left], watch.Held.Distinct().Where(keys => keys != Keys.None));
    }

    [Fact]
    public void A_script_plays_from_the_launch_to_a_wounded_monster_the_same_way_each_time()
    {
        // Each call starts a new game, so comparing two calls compares two whole playthroughs. The
        // nodes are parsed from text and outlive the disposed run.
        static List<JsonNode> States()
        {
            using var game = new TestRun(TumbleyardGame.Definition);
            return Play(game, "play JUMBLE_JAMBOREE\nwait 3\nstate\nuse ShockWave\nwait 1\nstate");
        }

        static int Health(JsonNode state) => state["monsters"]!.AsArray().Sum(monster => (int)monster!["health"]!);

        var states = States();

        Assert.Equal(3, states[0]["monsters"]!.AsArray().Count);
        Assert.Equal("ShockWave", (string?)states[1]["selected"]);
        // The total must have dropped by at least 1 but not to nothing: from 300, anything from 1
        // to 299 passes.
        Assert.InRange(Health(states[1]), 1, Health(states[0]) - 1);
        // JsonNode compares by reference, so the states are compared as text, which takes in every
        // reported value.
        Assert.Equal(states.Select(state => state.ToJsonString()), States().Select(state => state.ToJsonString()));
    }

    [Fact]
    public void Reports_and_watching_leave_the_game_as_it_would_have_been_without_them()
    {
        string[] steps = ["play JUMBLE_JAMBOREE", "wait 2", "use ShockWave", "wait 1", "use WarpGate", "wait 2"];
        static string LastHash(IEnumerable<string> script)
        {
            // The script gets a closing state, and only that last one counts, so earlier reports
            // in the script do not disturb the comparison.
            using var game = new TestRun(TumbleyardGame.Definition);
            return (string)Play(game, string.Join('\n', script.Append("state")))[^1]["hash"]!;
        }

        // The second script puts watch first and a state after each step: "wait 2" becomes "wait
        // 2", "state". The steps that move the game stay the same and in the same order, so a
        // differing hash means that reporting or watching changed the game.
        Assert.Equal(LastHash(steps), LastHash(["watch", .. steps.SelectMany(step => (string[])[step, "state"])]));
    }

    [Fact]
    public void The_state_gives_the_drawn_height_of_what_is_still_on_a_monster()
    {
        using var game = new TestRun(TumbleyardGame.Definition);
        static float Height(JsonNode state) => (float)state["monsters"]![0]!["height"]!;

        var standing = Height(Play(game, "play JUMBLE_JAMBOREE\nwait 3\nstate")[0]);
        var head = Characters.Monsters[0].Owner.GetAllInChildren<RagdollBodyPart>().Single(limb => limb.Owner.Name == "head");
        // The damage is far beyond a limb's health, while zero force gives no push that could
        // change the height by itself.
        head.OnDamage(head.Owner.Position, Vector2.Zero, radius: 0, force: 0, damageValue: 100_000, damageElement.fire);
        // A frame later, before it can fall, only the loose head has left the box.
        var headless = Height(Play(game, "wait 0.05\nstate")[0]);

        // Monsters are drawn about 9 units tall, and the head with its crest is almost half of that.
        Assert.InRange(standing, 7, 11);
        Assert.InRange(headless, 4, standing - 2);
    }

    [Fact]
    public void Selecting_scrolls_to_an_entry_and_watches_its_advert()
    {
        using var game = new TestRun(TumbleyardGame.Definition);
        game.Run.Display.Size = new Vector2(960, 720);
        // The last entry of the fullest tab should be the furthest to scroll to. The first locked
        // entry covers the path through an advert.
        var longestTab = Catalogue.Entries.GroupBy(entry => entry.Category).MaxBy(tab => tab.Count())!;
        string[] wanted = [longestTab.Last().ItemName, Catalogue.Entries.First(entry => entry.IsLocked).ItemName];

        var states = Play(game, "play WUBLETS\n" + string.Concat(wanted.Select(name => $"select {name}\nstate\n")));

        Assert.Equal(wanted, states.Select(state => (string?)state["selected"]));
    }

    [Fact]
    public void Watching_counts_a_monster_under_the_ground_as_a_fault()
    {
        using var game = new TestRun(TumbleyardGame.Definition);
        // Without this, disposing the run would fail the test for the very fault that it wants.
        game.ExpectFaults(1);
        // A clean second of play comes first, so that the later fault can only come from the
        // monster placed below.
        Play(game, "watch\nplay JUMBLE_JAMBOREE\nwait 1");
        Assert.Empty(game.Run.Faults);

        // A height of -60 is far below the -1 that Watchdog tolerates. Watchdog stops looking once
        // the run has a fault, so a monster that stays down there is still counted once.
        Rosters.All.First().Template.Spawn(new Vector2(0, -60));
        Play(game, "watch\nwait 1");

        Assert.Contains("under the ground", game.Run.Faults[0].Message);
    }

    /// <summary>
    /// Every line that the script prints must be a JSON document of its own, and a script that
    /// prints nothing gives an empty list. A refused step leaves as a PlayException, and the output
    /// up to then is lost.
    /// </summary>
    private static List<JsonNode> Play(TestRun game, string script)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(new Player(game.Run), output);
        runner.Play(new StringReader(script));
        return [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
    }

    private sealed class KeyWatch : Component
    {
        /// <summary>
        /// Holds one entry per frame, including frames with no key down, so callers filter those
        /// out.
        /// </summary>
        public List<Keys> Held { get; } = [];

        protected override void OnFrame() => Held.Add(Run.Current.Input.Keys);
    }
}

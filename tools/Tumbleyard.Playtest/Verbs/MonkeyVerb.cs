/*
 * Feeds random lines, drawn from the launcher's seed, to a script runner and keeps a copy of each.
 * It stops once game time reaches the limit or a fault is recorded, and writes the copy to a file
 * only if there was a fault.
 */
using System.CommandLine;
using Tumbleyard.Playtest.Checks;
using Tumbleyard.Playtest.Scripts;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Plays at random until the time is up or something breaks.</summary>
internal sealed class MonkeyVerb : Verb
{
    private readonly Option<int> _seconds = Ranged("--seconds", "How long to play, in game time.", 120, min: 0, max: 1_000_000);
    private readonly Option<string> _replay = new("--replay") { Description = "For a failure's script.", HelpName = "FILE" };

    public MonkeyVerb()
        : base("monkey", "Plays at random, and writes a script that replays any failure.")
    {
        Add(_seconds);
        Add(_replay);
    }

    protected override void Execute(ParseResult request, Launcher launcher) => launcher.Play(player =>
    {
        using var runner = new ScriptRunner(player, Console.Out);
        var monkey = new Monkey(launcher.Seed);
        // Replaying needs the same seed, frame rate and size, so the script carries them in its
        // first line.
        List<string> script = [$"# Replay with: run FILE {launcher.Arguments}"];
        void Play(string line)
        {
            // Recorded before it is played, so that the line that breaks the game is in the
            // script.
            script.Add(line);
            runner.Play(line);
        }

        Play("watch");
        // With --seconds 0 no random line is played, but "watch" and "state" still are.
        while (Clock.Now < request.GetValue(_seconds) && player.Run.Faults.Count == 0)
        {
            Play(monkey.NextLine());
        }

        Play("state");
        if (player.Run.Faults.Count > 0)
        {
            var path = request.GetValue(_replay) ?? Path.Combine(Path.GetTempPath(), $"tumbleyard-monkey-{launcher.Seed}.txt");
            File.WriteAllLines(path, script);
            Log.Error($"The monkey broke the game. To see it again: run {path} {launcher.Arguments}");
        }
    });
}

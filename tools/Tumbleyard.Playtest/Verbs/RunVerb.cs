/*
 * Plays a script from a file or standard input in a launched game, leaving the parsing and the
 * line numbers in errors to the script runner.
 */
using System.CommandLine;
using Tumbleyard.Playtest.Scripts;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Plays a script.</summary>
internal sealed class RunVerb : Verb
{
    private readonly Argument<string> _file = new("FILE") { Description = "The script, or - for standard input." };

    public RunVerb()
        : base("run", "Plays a script.")
    {
        Add(_file);
    }

    protected override void Execute(ParseResult request, Launcher launcher)
    {
        var path = request.GetRequiredValue(_file);
        // Opened before the launch, so a missing file fails without starting a game.
        using var script = path == "-" ? Console.In : File.OpenText(path);
        launcher.Play(player =>
        {
            using var runner = new ScriptRunner(player, Console.Out);
            runner.Play(script);
        });
    }
}

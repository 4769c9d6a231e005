/*
 * Gives the tool's commands their shared options and one path from parsed request to exit status.
 * The constructor registers Invoke as the action; Invoke builds a launcher from the shared
 * options, calls the derived Execute, and turns its outcome into a status. Values out of range are
 * refused while the command line is parsed, before any game starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tumbleyard.Desktop;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>A command of the tool, with the options and the exit statuses that all of them share.</summary>
internal abstract class Verb : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "Decides all chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _fps = Ranged("--fps", "Simulated frames a second.", 60, min: 10, max: 1000);

    private readonly Option<Vector2> _size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new Vector2(1280, 720),
        CustomParser = ReadSize,
    };

    protected Verb(string name, string description)
        : base(name, description)
    {
        Add(_seed);
        Add(_fps);
        Add(_size);
        SetAction(request => (int)Invoke(request));
    }

    /// <summary>
    /// Static so that derived classes can call it in field initialisers. Both ends are allowed:
    /// with 10 to 1000, "10" passes and "9" or "ten" is refused.
    /// </summary>
    protected static Option<int> Ranged(string name, string description, int fallback, int min, int max) => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
        CustomParser = given => int.TryParse(given.Tokens[0].Value, out var value) && value >= min && value <= max
            ? value
            : Refuse<int>(given, $"{name} takes a whole number from {min} to {max}."),
    };

    protected abstract void Execute(ParseResult request, Launcher launcher);

    /// <summary>
    /// "1280x720" splits into two parts and becomes (1280, 720). "1280", "1x2x3" and a capital X do
    /// not give two parts and are refused.
    /// </summary>
    private static Vector2 ReadSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x') is [var first, var second]
        && int.TryParse(first, out var width) && width is >= 64 and <= 8192
        && int.TryParse(second, out var height) && height is >= 64 and <= 8192
            ? new Vector2(width, height)
            : Refuse<Vector2>(given, "--size takes a width and a height from 64 to 8192, such as 1280x720.");

    private static T Refuse<T>(ArgumentResult given, string reason)
        where T : struct
    {
        // The added error is what makes parsing fail; the default returned below only satisfies
        // the signature.
        given.AddError(reason);
        return default;
    }

    private ExitStatus Invoke(ParseResult request)
    {
        using var log = new ConsoleLog();
        var launcher = new Launcher(request.GetValue(_seed), request.GetValue(_fps), request.GetValue(_size), log.Write);
        try
        {
            Execute(request, launcher);
            // A verb can finish normally although a callback failed in one of its games, so the
            // launcher is asked.
            return launcher.SawFault ? ExitStatus.Faulted : ExitStatus.Passed;
        }
        catch (Exception failure) when (failure is PlayException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, failure.Message);
            // A fault in the game outranks the refusal that ended the verb. Exceptions of other
            // types are not caught here.
            return launcher.SawFault ? ExitStatus.Faulted : ExitStatus.BadRequest;
        }
    }
}

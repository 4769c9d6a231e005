/*
 * Turns lines of text into calls on a player and into pictures, films and JSON output. Read parses
 * a whole line into a delegate and only then does Play run it, so a line with a bad argument or a
 * stray word does nothing to the game. One film at most is open at a time. It is held between
 * lines until another recording, or the end of the script, finishes it.
 */
using Tumbleyard.Playtest.Checks;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Playtest.Pictures;
using Tumbleyard.Playtest.Reports;

namespace Tumbleyard.Playtest.Scripts;

/// <summary>Carries out script lines with a player.</summary>
public sealed class ScriptRunner(Player player, TextWriter output) : IDisposable
{
    private readonly Photographer _photographer = new();
    private Film? _film;

    /// <summary>Acts on each line as it arrives.</summary>
    /// <exception cref="PlayException">A line failed; the message has its number.</exception>
    public void Play(TextReader script)
    {
        // Blank lines count too, so the number matches a text editor's. A failure while finishing
        // the last film is reported under the last line's number.
        var number = 0;
        try
        {
            while (script.ReadLine() is { } line)
            {
                number++;
                Play(line);
            }

            // A film begun by "record" may still be open when the lines run out.
            FinishFilm();
        }
        catch (Exception failure) when (failure is PlayException or IOException or UnauthorizedAccessException)
        {
            throw new PlayException($"line {number}: {failure.Message}");
        }
    }

    public void Play(string text)
    {
        var line = new ScriptLine(text);
        if (!line.HasMore)
        {
            return;
        }

        // The whole line is read before any of it is done.
        var step = Read(line);
        // Read takes only the words its verb needs, so anything left over is a mistake in the
        // script.
        if (line.HasMore)
        {
            throw new PlayException($"unexpected '{line.Word()}'");
        }

        step();
    }

    public void Dispose()
    {
        // The film goes first because it was given the photographer.
        _film?.Dispose();
        _photographer.Dispose();
    }

    /// <summary>
    /// The arguments of Bind are evaluated while the line is being read, in the order they are
    /// written; only the call itself waits.
    /// </summary>
    private static Action Bind<T>(Action<T> step, T value) => () => step(value);

    private static Action Bind<T1, T2>(Action<T1, T2> step, T1 first, T2 second) => () => step(first, second);

    /// <summary>
    /// Forgives a refusal while the step runs. An unknown verb after "try" still fails, since Read
    /// throws before this is called, and file errors still end the script.
    /// </summary>
    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (PlayException refusal)
        {
            Log.Information($"Gave up a step: {refusal.Message}");
        }
    }

    /// <summary>
    /// The order of arguments in each arm is the order of words on the line. "record" leaves its
    /// film running over the lines that follow, while "film" adds FinishFilm to the same delegate,
    /// so it starts and finishes in one step.
    /// </summary>
    private Action Read(ScriptLine line) => line.Word() switch
    {
        "play" => Bind(player.Play, line.Word()),
        "press" => Bind(player.Press, line.Text()),
        "hold" => Bind(player.Hold, line.Text(leaving: 1), line.Seconds()),
        "select" => Bind(player.Select, line.Text()),
        "use" => Bind(player.Use, line.Text()),
        "stick" => Bind(player.Stick, line.Word(), line.Point()),
        "wait" => Bind(player.Wait, line.Seconds()),
        "tap" => Bind(player.Tap, line.Point()),
        "drag" => Bind(player.Drag, line.Seconds(), line.Points()),
        "wheel" => Bind(player.Wheel, line.Number()),
        "pan" => Bind(player.Pan, line.Point()),
        "key" => Bind(player.HoldKeys, line.Flags<Keys>(), line.Seconds()),
        "minimise" => player.LookAway,
        "shot" => Bind(Shoot, line.Text()),
        "record" => ReadFilm(line),
        "film" => ReadFilm(line) + FinishFilm,
        "state" => () => output.WriteJson(GameState.Of(player.Run)),
        "trace" => Bind(Trace, line.Text()),
        "watch" => Bind(Watchdog.Watch, player),
        "try" => Bind(Try, Read(line)),
        var verb => throw new PlayException($"unknown step '{verb}'"),
    };

    private Action ReadFilm(ScriptLine line)
    {
        // For "record a.png 6 12" the text leaves two words, which become 6 seconds and 12
        // pictures.
        var (path, seconds, pictures) = (line.Text(leaving: 2), line.Seconds(), line.Count());
        return () =>
        {
            FinishFilm();
            _film = new Film(player, _photographer, path, seconds, pictures);
        };
    }

    private void FinishFilm()
    {
        // Does nothing without a film. The field is cleared last, so if Finish throws, Dispose can
        // still release the film.
        _film?.Finish();
        _film?.Dispose();
        _film = null;
    }

    /// <summary>Lays a trail for a real mouse: each touch in pixels from the top left, and the picture under it.</summary>
    private void Trace(string folder) => player.Touching += pixel =>
    {
        // Until whatever is fading or sliding in has come to rest.
        player.Wait(1);
        var picture = Path.Combine(folder, $"touch-{Clock.Frame}.png");
        Shoot(picture);
        // Y is turned over: in a window 720 high, a touch at 700 is written as 20.
        output.WriteJson(new { X = (int)pixel.X, Y = (int)(player.Run.Display.Size.Y - pixel.Y), picture });
    };

    private void Shoot(string path)
    {
        using var picture = _photographer.Take(player.Run);
        picture.Save(path);
    }
}

using System.Globalization;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Scripts;

/// <summary>One line of a script, read word by word.</summary>
internal sealed class ScriptLine(string text)
{
    private const float LargestNumber = 1e6f;

    private readonly Queue<string> _words =
        new(text.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => _words.Count > 0;

    public string Word() => _words.TryDequeue(out var word) ? word : throw new PlayException("the line ends too soon");

    /// <summary>A name or path, which may hold blanks: every word but the last <paramref name="leaving"/>.</summary>
    public string Text(int leaving = 0)
    {
        var words = Word();
        while (_words.Count > leaving)
        {
            words += " " + Word();
        }

        return words.Trim('"');
    }

    public float Number()
    {
        var word = Word();
        return float.TryParse(word, CultureInfo.InvariantCulture, out var number) && Math.Abs(number) <= LargestNumber
            ? number
            : throw new PlayException($"'{word}' is not a usable number");
    }

    public float Seconds() => Number() is >= 0 and var seconds ? seconds : throw new PlayException("a time cannot be negative");

    public int Count() => Number() is >= 1 and <= 100 and var count && float.IsInteger(count)
        ? (int)count
        : throw new PlayException("a count must be a whole number from 1 to 100");

    public Vector2 Point() => new(Number(), Number());

    /// <summary>All the points that are left: at least one.</summary>
    public Vector2[] Points()
    {
        List<Vector2> points = [Point()];
        while (HasMore)
        {
            points.Add(Point());
        }

        return [.. points];
    }

    /// <summary>One or more names of a set of flags, joined by commas, such as <c>up,action</c>.</summary>
    public T Flags<T>() where T : struct, Enum
    {
        var word = Word();
        var names = Enum.GetNames<T>();

        // By name only, since the parser would also take a number.
        return word.Split(',').All(part => names.Contains(part, StringComparer.OrdinalIgnoreCase))
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new PlayException($"'{word}' is not one or more of {string.Join(", ", names)}, joined by commas");
    }
}

namespace Tumbleyard.SaveTarget;

/// <summary>
/// Saves preferences in the given folder over and over, going on from the count it finds there, until it is killed. It
/// prints "saved N" once round N is saved: from then on round N, and the key of each round before it, must survive a kill.
/// </summary>
internal static class Program
{
    // Bounds a child whose parent died before it could kill it.
    private const int MostRounds = 20_000;

    private static int Main(string[] arguments)
    {
        var game = new GameDefinition([new Scene("SAVE", _ => { })], new LayerTable(), _ => null);
        var options = new RunOptions
        {
            DataFolder = arguments[0],
            Log = (level, line) => Console.Error.WriteLine($"{level}: {line}"),
        };
        using var run = new Run(game, options);
        var preferences = run.Preferences;

        var first = preferences.GetInt("count") + 1;
        for (var round = first; round < first + MostRounds; round++)
        {
            preferences.Set("count", round);
            preferences.Set($"round-{round}", round);

            // A length that comes and goes shows a file that was not cut to its new size.
            preferences.Set("tail", new string('x', round % 97));
            preferences.Save();
            Console.Out.Write($"saved {round}\n");
        }

        return 1;
    }
}

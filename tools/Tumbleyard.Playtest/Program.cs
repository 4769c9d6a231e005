using System.CommandLine;
using Tumbleyard.Playtest.Verbs;

namespace Tumbleyard.Playtest;

/// <summary>Plays the real game without a window, on a simulated clock. Reports go to standard output as JSON lines.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        RootCommand tool = new("Plays Tumbleyard from scripts.")
        {
            new RunVerb(), new CatalogVerb(), new MonkeyVerb(), new GalleryVerb(), new BenchVerb(),
        };
        var request = tool.Parse(arguments);
        var status = request.Invoke(new InvocationConfiguration { Output = Console.Error });
        return request.Errors.Count > 0 ? (int)ExitStatus.BadRequest : status;
    }
}

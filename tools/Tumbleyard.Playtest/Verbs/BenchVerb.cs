/*
 * Runs each chosen benchmark scene in a newly launched game and prints its measurements as JSON.
 * Preparation comes before the meter exists, so only the scene's act falls between the meter's
 * creation and its report.
 */
using System.CommandLine;
using Tumbleyard.Playtest.Checks;
using Tumbleyard.Playtest.Reports;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Measures what a frame costs.</summary>
internal sealed class BenchVerb : Verb
{
    private readonly Option<string> _only = new("--only") { Description = "One scene's name." };

    private readonly Option<int> _slowest = new("--slowest")
    {
        Description = "Also prints a line for each of this many slowest frames of a scene, with what stalled them.",
    };

    public BenchVerb()
        : base("bench", "Prints frame times and memory for each benchmark scene.")
    {
        // Names come from the scene list itself, so a misspelt one is refused during parsing.
        Add(_only.AcceptOnlyFromAmong([.. BenchScene.All.Select(scene => scene.Name)]));
        Add(_slowest);
    }

    protected override void Execute(ParseResult request, Launcher launcher)
    {
        // Without --only a scene's name is compared with itself, so every scene passes.
        foreach (var scene in BenchScene.All.Where(scene => scene.Name == (request.GetValue(_only) ?? scene.Name)))
        {
            launcher.Play(
                player =>
                {
                    player.Play();
                    scene.Prepare(player);
                    // Collects the garbage of preparation now, so that it is less likely to stall
                    // a measured frame.
                    GC.Collect();

                    var meter = new FrameMeter(player);
                    scene.Act(player);
                    Console.Out.WriteJson(meter.Report(scene.Name));
                    // Without --slowest the value is 0.
                    foreach (var frame in meter.Slowest(scene.Name, request.GetValue(_slowest)))
                    {
                        Console.Out.WriteJson(frame);
                    }
                },
                skipsGuide: true,
                Preloading.Blocking);
        }
    }
}

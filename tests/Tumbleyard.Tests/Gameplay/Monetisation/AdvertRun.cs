using System.Text.Json.Nodes;
using Tumbleyard.Content;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Services;
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;
using Tumbleyard.Services.Reporting;

namespace Tumbleyard.Tests.Gameplay.Monetisation;

/// <summary>The whole game from launch, with its own services.json, noting each full-screen advert as it opens.</summary>
public sealed class AdvertRun : TestRun
{
    private readonly TemporaryFolder _folder;
    private Placard? _showing;

    public AdvertRun(TemporaryFolder folder, string settings = "{}", int day = 0)
        : base(TumbleyardGame.Definition, Prepare(folder, settings, day))
    {
        _folder = folder;
        Run.IsDrawing = false;
        Player = new Player(Run, framesPerSecond: 20);
        Player.FrameEnded += () =>
        {
            if (Billboard.FullScreen is { } placard && placard != _showing)
            {
                Shown.Add((placard.Format, Clock.Now));
            }

            _showing = Billboard.FullScreen;
        };
    }

    public static Billboard Billboard => ServiceHub.Current.Billboard;

    public static ServiceSteps Failing
    {
        set => ServiceHub.Current.Responder.Failing = value;
    }

    public Player Player { get; }

    public List<(AdFormat Format, float Time)> Shown { get; } = [];

    public List<JsonNode> Reports => [.. File.ReadAllLines(_folder[Journal.FileName]).Select(line => JsonNode.Parse(line)!)];

    /// <summary>When the line is logged from now on: the time of each frame that logs it, once for each time.</summary>
    public List<float> TimesOf(string line)
    {
        List<float> times = [];
        var seen = Log.Count;
        Player.FrameEnded += () =>
        {
            times.AddRange(Log.Skip(seen).Where(entry => entry.Line == line).Select(_ => Clock.Now));
            seen = Log.Count;
        };
        return times;
    }

    public int Count(string eventName) => Reports.Count(report => (string?)report["event"] == eventName);

    private static RunOptions Prepare(TemporaryFolder folder, string settings, int day)
    {
        File.WriteAllText(folder[ServiceSettings.FileName], settings.Replace('\'', '"'));

        // The second day begins two minutes after the first.
        return folder.Options with { StartedAt = new DateTime(2030, 1, 1, 23, 59, 0).AddMinutes(2 * day) };
    }
}

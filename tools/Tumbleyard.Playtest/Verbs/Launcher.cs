using Tumbleyard.Content;
using Tumbleyard.Desktop;
using Tumbleyard.Gameplay.Shell.Guide;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Starts the real game as the command line asks, in the chosen player's folder or else a fresh one.</summary>
internal sealed class Launcher(int seed, int framesPerSecond, Vector2 size, Action<LogLevel, string> log)
{
    public int Seed => seed;

    /// <summary>The options that start the same game again.</summary>
    public string Arguments => $"--seed {seed} --fps {framesPerSecond} --size {size.X}x{size.Y}";

    /// <summary>A callback has failed in one of the games played so far.</summary>
    public bool SawFault { get; private set; }

    /// <summary>Hands a player a newly launched game, and closes it afterwards.</summary>
    public void Play(Action<Player> play, bool skipsGuide = false, Preloading preloading = Preloading.None)
    {
        var temporary = PlayerFolder.Chosen is null ? Directory.CreateTempSubdirectory("tumbleyard-") : null;
        var folder = temporary?.FullName ?? PlayerFolder.Chosen;
        var run = TumbleyardGame.Start(new RunOptions
        {
            Seed = seed,
            DataFolder = folder,
            Preloading = preloading,
            Log = log,
            SweepsAfterFrames = true,
        });
        try
        {
            if (skipsGuide)
            {
                run.Preferences.Set(UserGuide.PreferenceKey, "DONE");
            }

            run.Display.Size = size;
            play(new Player(run, framesPerSecond));
        }
        finally
        {
            SawFault |= run.Faults.Count > 0;
            run.Dispose();
            temporary?.Delete(recursive: true);
        }
    }
}

using Microsoft.Xna.Framework.Graphics;
using Tumbleyard.Content;
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main()
    {
        // First, because the first SVG is slow to draw: the title screen then finds the rasteriser warm.
        var icon = new WindowIcon();
        using var log = new ConsoleLog();
        if (!Sdl.ConnectToDisplay())
        {
            log.Write(LogLevel.Error, "No display was found, so the game cannot open its window.");
            return 1;
        }

        using var run = TumbleyardGame.Start(new RunOptions
        {
            Seed = Random.Shared.Next(),
            StartedAt = DateTime.Now,
            DataFolder = PlayerFolder.Chosen ?? PlayerFolder.Default,
            Preloading = Preloading.Background,
            SweepsAfterFrames = true,
            Log = log.Write,
        });

        try
        {
            using var window = new MainWindow(run, icon);
            window.Run();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException failure)
        {
            ReportNoGraphics(log.Write, failure);
            return 1;
        }
    }

    /// <summary>The cause is kept for a developer, but what the player reads last is what they can do about it.</summary>
    internal static void ReportNoGraphics(Action<LogLevel, string> log, Exception failure)
    {
        log(LogLevel.Information, $"No graphics device could be made. {failure}");
        log(LogLevel.Error, "The game needs OpenGL 2.1 or later.");
    }
}

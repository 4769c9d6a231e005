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
            log.Write(LogLevel.Error, $"The game needs OpenGL 2.1 or later. {failure.GetBaseException().Message}");
            return 1;
        }
    }
}

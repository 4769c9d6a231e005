using System.Runtime.InteropServices;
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

            // Asked to end from outside, as at a logout or by kill, the game closes as by its window, and so the run
            // still saves what a failed save left pending.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Close(signal, window));
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Close(signal, window));
            window.Run();
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException failure)
        {
            ReportNoGraphics(log.Write, failure);
            return 1;
        }
    }

    private static void Close(PosixSignalContext signal, MainWindow window)
    {
        signal.Cancel = true;
        window.Exit();
    }

    /// <summary>The cause is kept for a developer, but what the player reads last is what they can do about it.</summary>
    internal static void ReportNoGraphics(Action<LogLevel, string> log, Exception failure)
    {
        log(LogLevel.Information, $"No graphics device could be made. {failure}");
        log(LogLevel.Error, "The game needs OpenGL 2.1 or later.");
    }
}

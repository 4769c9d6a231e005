using System.Diagnostics;

namespace Tumbleyard.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void A_change_is_on_disk_after_its_frame_and_there_in_the_next_run()
    {
        using var folder = new TemporaryFolder();
        using (var first = new TestRun(options: folder.Options))
        {
            Preferences.Current.Set("map", 3);
            Preferences.Current.Set("näme \"x\"", "DONE");
            first.Wait(frames: 1);
            Assert.Contains("DONE", File.ReadAllText(folder[Preferences.FileName]));
        }

        using var second = new TestRun(options: folder.Options);
        Assert.Equal(3, Preferences.Current.GetInt("map"));
        Assert.Equal("DONE", Preferences.Current.GetText("näme \"x\""));
        Assert.Equal(7, Preferences.Current.GetInt("näme \"x\"", fallback: 7));
    }

    [Theory]
    [InlineData("{\"map\": 3,")]
    [InlineData("[1]")]
    [InlineData("{\"map\": 3, \"other\": 1.5}")]
    [InlineData("")]
    public void A_file_that_does_not_read_is_kept_beside_the_new_one(string text)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], text);

        using var run = new TestRun(options: folder.Options);
        Preferences.Current.Set("new", 1);
        run.Wait(frames: 1);

        Assert.False(Preferences.Current.Has("map"));
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Log).Level);
        Assert.Equal(text, File.ReadAllText(folder[Preferences.FileName + ".broken-1"]));
        Assert.Contains("new", File.ReadAllText(folder[Preferences.FileName]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_the_values_hold_for_the_run()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], string.Empty);
        using var run = new TestRun(options: new RunOptions { DataFolder = folder["file/below"] });

        for (var i = 1; i <= 3; i++)
        {
            Preferences.Current.Set("count", i);
            run.Wait(frames: 1);
        }

        Assert.Equal(LogLevel.Warning, Assert.Single(run.Log).Level);
        Assert.Equal(3, Preferences.Current.GetInt("count"));
    }

    [Fact]
    public void A_hundred_kills_while_saving_lose_nothing_that_was_saved_before()
    {
        using var folder = new TemporaryFolder();
        string[] kept = [Preferences.FileName, Preferences.FileName + ".tmp"];
        var random = new Random(7);
        var count = 0;
        var killsInsideASave = 0;
        for (var kill = 1; kill <= 100; kill++)
        {
            using var child = StartSaving(folder.Path);
            var first = child.StandardOutput.ReadLine() ?? child.StandardError.ReadToEnd();
            Assert.Equal($"saved {count + 1}", first);

            // A save takes about a millisecond and fills most of the child's time, so this lands in one of the next few.
            var until = Stopwatch.GetTimestamp() + (random.Next(0, 5000) * Stopwatch.Frequency / 1_000_000);
            while (Stopwatch.GetTimestamp() < until)
            {
            }

            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            var confirmed = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Prepend(first)
                .Max(line => int.Parse(line["saved ".Length..]));
            Assert.Equal(string.Empty, child.StandardError.ReadToEnd());
            killsInsideASave += File.Exists(folder[kept[1]]) ? 1 : 0;

            Assert.All(Directory.GetFiles(folder.Path), file => Assert.Contains(Path.GetFileName(file), kept));
            using var run = new TestRun(options: folder.Options);
            Assert.Empty(run.Log);
            count = Preferences.Current.GetInt("count");

            // The round after the last confirmed one may have been saved, but not printed.
            Assert.InRange(count, confirmed, confirmed + 1);
            Assert.Equal(count % 97, Preferences.Current.GetText("tail").Length);
            Assert.All(Enumerable.Range(1, count), round => Assert.Equal(round, Preferences.Current.GetInt($"round-{round}")));
        }

        // Otherwise the kills fell between saves, and proved little.
        Assert.InRange(killsInsideASave, 20, 100);
    }

    /// <summary>A process that saves preferences in a loop until it is killed, printing "saved N" after each round.</summary>
    private static Process StartSaving(string folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Tumbleyard.SaveTarget.dll"), folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }
}

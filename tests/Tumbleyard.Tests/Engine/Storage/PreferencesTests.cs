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
}

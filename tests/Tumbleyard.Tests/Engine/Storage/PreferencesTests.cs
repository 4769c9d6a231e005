/*
 * Checks that preferences outlast restarts, damaged files, failing disks, several copies at once
 * and killed processes. Each test points a TestRun at a temporary folder, changes values, lets
 * frames pass or calls Save, and then reads the raw file or starts another run on the same folder.
 * Where two runs write to one folder, the test goes through Run.Preferences of each, and uses
 * Preferences.Current only for the run started last. CreateFile is the hook by which a test swaps
 * in a stream that fails, collides or calls back in the middle of a save.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tumbleyard.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    /// <summary>
    /// The skip reason shared by the tests that need file modes, symbolic links or a pipe.
    /// </summary>
    private const string Unix = "Windows has no file modes or named pipes in a folder, and links there need a right.";

    [Fact]
    public void A_change_is_on_disk_after_its_frame_and_there_in_the_next_run()
    {
        using var folder = new TemporaryFolder();
        using (var first = new TestRun(options: folder.Options))
        {
            Preferences.Current.Set("map", 3);
            // The key has a letter outside ASCII, a space and quotes, so it comes back only if
            // writing and reading agree on the escaping.
            Preferences.Current.Set("näme \"x\"", "DONE");
            first.Wait(frames: 1);
            // Read while the first run is still open, so the save must come from the frame and not
            // from the run's disposal.
            Assert.Contains("DONE", File.ReadAllText(folder[Preferences.FileName]));
        }

        using var second = new TestRun(options: folder.Options);
        Assert.Equal(3, Preferences.Current.GetInt("map"));
        Assert.Equal("DONE", Preferences.Current.GetText("näme \"x\""));
        // The stored value is text, so asking for a number gives the fallback and does not throw.
        Assert.Equal(7, Preferences.Current.GetInt("näme \"x\"", fallback: 7));
    }

    /// <summary>
    /// Three ways to be unreadable: JSON that is cut off, valid JSON that is not an object, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"map\": 3,")]
    [InlineData("[1]")]
    [InlineData("")]
    public void A_file_that_does_not_read_is_kept_beside_the_new_one(string text)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], text);

        using var run = new TestRun(options: folder.Options);
        Preferences.Current.Set("new", 1);
        run.Wait(frames: 1);

        // The cut-off case does name "map", yet nothing may be salvaged from a file that fails to
        // parse as a whole.
        Assert.False(Preferences.Current.Has("map"));
        Assert.Equal(LogLevel.Warning, Assert.Single(run.Log).Level);
        // The old text must be moved aside unchanged before the save of "new" takes over its name,
        // or the player's data would be lost.
        Assert.Equal(text, File.ReadAllText(folder[Preferences.FileName + ".broken-1"]));
        Assert.Contains("new", File.ReadAllText(folder[Preferences.FileName]));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_dropped_and_the_others_are_kept()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder[Preferences.FileName],
            """
            {"map": 3, "saveSoundToggle": true, "size": 1.5, "far": 3000000000, "none": null, "guide": "done",
             "saveVibrationToggle": "0", "FirstLaunchDate": "2029-12-31", "half": "\ud800", "\udc00": 1}
            """);

        using (var run = new TestRun(options: folder.Options))
        {
            Assert.Equal((3, "done"), (Preferences.Current.GetInt("map"), Preferences.Current.GetText("guide")));
            Assert.Equal("2029-12-31", Preferences.Current.GetText("FirstLaunchDate"));
            // Cuts each log line down to its finding: it skips the file name and the two
            // characters after it, and stops before the first comma. This works only while no
            // rejected value in the sample holds a comma.
            Assert.Equal(
            [
                "\"saveSoundToggle\" is true", "\"size\" is 1.5", "\"far\" is 3000000000", "\"none\" is null",
                "\"saveVibrationToggle\" is \"0\"", "\"half\" is \"\\ud800\"", "a key that is no text (\"\\udc00\": 1)",
            ],
                run.Log.Select(entry => entry.Line[(Preferences.FileName.Length + 2)..entry.Line.IndexOf(',')]));
            Assert.All(run.Log, entry => Assert.Equal(LogLevel.Warning, entry.Level));
            // No frame follows this change, so it is the end of the run that writes it, and the
            // file is then rewritten without the dropped entries.
            Preferences.Current.Set("map", 4);
        }

        // Single bad values do not condemn the file, so no ".broken" copy may appear, and no
        // temporary file either.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        using var next = new TestRun(options: folder.Options);
        Assert.Empty(next.Log);
        Assert.Equal((4, "done"), (Preferences.Current.GetInt("map"), Preferences.Current.GetText("guide")));
        Assert.False(Preferences.Current.Has("saveSoundToggle"));
        Assert.False(Preferences.Current.Has("saveVibrationToggle"));
        // Both broken escapes contain "ud" and none of the kept keys or values does, so this shows
        // that neither half was written back.
        Assert.DoesNotContain("ud", File.ReadAllText(folder[Preferences.FileName]));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_leaves_no_temporary_one()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], """{"map": 3}""");
        using var run = new TestRun(options: folder.Options);
        // Swapped in after the start, so that the existing file is still read in the normal way
        // and only the save fails.
        Preferences.Current.CreateFile = path => new FullDisk(path);

        Preferences.Current.Set("map", 4);
        run.Wait(frames: 1);

        Assert.Contains("No space left", Assert.Single(run.Log).Line);
        // FullDisk does create its file before the write throws, so a folder with one file in it
        // proves that the failed save deleted its temporary one.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Equal("""{"map": 3}""", File.ReadAllText(folder[Preferences.FileName]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_cannot_be_saved_waits_and_reaches_the_disk_once_it_can(bool atExit)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[Preferences.FileName], """{"map": 3}""");
        using (var run = new TestRun(options: folder.Options))
        {
            // Keeps the working factory, so that the disk can be "emptied" again later in the
            // test.
            var disk = Preferences.Current.CreateFile;
            var tries = 0;
            Preferences.Current.CreateFile = path =>
            {
                tries++;
                return new FullDisk(path);
            };

            Preferences.Current.Set("map", 4);
            run.Wait(seconds: 60);

            // A try now and then, further apart each time, and not one a frame.
            Assert.InRange(tries, 5, 10);
            // However many tries fail in the minute, they add a single warning to the log.
            Assert.Contains("No space left", Assert.Single(run.Log).Line);
            Assert.Equal("""{"map": 3}""", File.ReadAllText(folder[Preferences.FileName]));

            Preferences.Current.CreateFile = disk;
            if (!atExit)
            {
                // The waits between tries have grown by now, so the test allows 20 seconds for the
                // next one. Its success is logged as information after the earlier warning.
                run.Wait(seconds: 20);
                Assert.Equal([LogLevel.Warning, LogLevel.Information], run.Log.Select(entry => entry.Level));
                Assert.Contains("4", File.ReadAllText(folder[Preferences.FileName]));
            }
        }

        // In the atExit case no time passes between the repair of the disk and the end of the run,
        // so the 4 found here can only have been written on disposal.
        using var next = new TestRun(options: folder.Options);
        Assert.Equal(4, Preferences.Current.GetInt("map"));
    }

    [Fact]
    public void A_leftover_with_this_process_id_neither_outlives_the_next_launch_nor_blocks_a_save()
    {
        // Where every launch gets the same process id, as in a container, a killed one leaves files with this id.
        using var folder = new TemporaryFolder();
        // Has the shape of a temporary name: the file name, the process id, a counter and ".tmp".
        // The start of the run must delete it even though the id is that of the living process.
        var earlier = folder[$"{Preferences.FileName}.{Environment.ProcessId}-1.tmp"];
        File.WriteAllText(earlier, "{");
        using var run = new TestRun(options: folder.Options);
        Assert.False(File.Exists(earlier));

        // One that turns up under the very name of this write.
        var disk = Preferences.Current.CreateFile;
        var taken = new List<string>();
        // On the first call this puts a file at the path that was asked for and then opens that
        // path as usual, so the save meets a name already in use. Later calls pass straight
        // through.
        Preferences.Current.CreateFile = path =>
        {
            if (taken.Count == 0)
            {
                taken.Add(path);
                File.WriteAllText(path, "{");
            }

            return disk(path);
        };
        Preferences.Current.Set("map", 4);
        run.Wait(frames: 1);

        // The collision is overcome within the one frame and without a warning.
        Assert.Empty(run.Log);
        Assert.Contains("4", File.ReadAllText(folder[Preferences.FileName]));
        // The file in the way still holds its own text, so the save went through another name and
        // did not overwrite it. The next launch then clears it away.
        Assert.Equal("{", File.ReadAllText(Assert.Single(taken)));
        using var next = new TestRun(options: folder.Options);
        Assert.Equal([Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Both copies start from an empty folder and neither is told of the other's change. The second
    /// save of "muting" is the telling one: it must keep "saveVibrationToggle", which that copy
    /// never set, so a save has to merge with what is on disk.
    /// </summary>
    [Fact]
    public void Two_copies_keep_each_others_changes_to_other_keys()
    {
        using var folder = new TemporaryFolder();
        using var muting = new TestRun(options: folder.Options);
        using var shaking = new TestRun(options: folder.Options);

        muting.Run.Preferences.Set("saveSoundToggle", 0);
        muting.Run.Preferences.Save();
        shaking.Run.Preferences.Set("saveVibrationToggle", 0);
        shaking.Run.Preferences.Save();
        muting.Run.Preferences.Set("map", 2);
        muting.Run.Preferences.Save();

        using var next = new TestRun(options: folder.Options);
        // The fallback of 1 differs from the stored 0, so a toggle that was lost would show up as
        // 1.
        Assert.Equal(
            (0, 0, 2),
            (Preferences.Current.GetInt("saveSoundToggle", 1), Preferences.Current.GetInt("saveVibrationToggle", 1),
                Preferences.Current.GetInt("map")));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_goes_through_a_link_to_its_file_and_keeps_the_file_mode()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), Unix);
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        var mine = elsewhere["mine.json"];
        File.WriteAllText(mine, """{"map": 3}""");
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.SetUnixFileMode(mine, OwnerOnly);
        // The preferences path is only a link, and the real file lies in a different folder.
        File.CreateSymbolicLink(folder[Preferences.FileName], mine);

        using (var run = new TestRun(options: folder.Options))
        {
            Assert.Equal(3, Preferences.Current.GetInt("map"));
            Preferences.Current.Set("map", 4);
            run.Wait(frames: 1);
            Assert.Empty(run.Log);
        }

        // Replacing the path itself would turn the link into a plain file and leave "mine.json" at
        // 3, so the save has to resolve the link first.
        Assert.Equal(mine, new FileInfo(folder[Preferences.FileName]).LinkTarget);
        Assert.Contains("4", File.ReadAllText(mine));
        // A newly created file gets default permissions, so the mode must be carried over, or a
        // private file would become readable by others.
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(mine));
        // Looks in the folder of the real file, where no temporary file may remain after the save.
        Assert.Equal(["mine.json"], Directory.GetFiles(elsewhere.Path).Select(Path.GetFileName));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_file_stays_as_it_is_and_the_change_waits_until_it_may_be_written()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), Unix);
        using var folder = new TemporaryFolder();
        var path = folder[Preferences.FileName];
        File.WriteAllText(path, """{"map": 3}""");
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // On Unix, replacing a file by renaming needs rights to the folder and not to the file, so
        // a read-only file is respected only if the save checks for it.
        File.SetUnixFileMode(path, ReadOnly);
        using var run = new TestRun(options: folder.Options);

        Preferences.Current.Set("map", 4);
        run.Wait(seconds: 10);
        // Ten seconds leave room for more than one try, but the log may still hold only one entry.
        Assert.Contains("read-only", Assert.Single(run.Log).Line);
        Assert.Equal(("""{"map": 3}""", ReadOnly), (File.ReadAllText(path), File.GetUnixFileMode(path)));

        // Only the owner's write bit is added. The waiting change must now arrive without another
        // Set, and the new mode must survive the save.
        File.SetUnixFileMode(path, ReadOnly | UnixFileMode.UserWrite);
        run.Wait(seconds: 20);
        Assert.Contains("4", File.ReadAllText(path));
        Assert.Equal(ReadOnly | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_named_pipe_is_set_aside_unopened_and_the_game_starts()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), Unix);
        using var folder = new TemporaryFolder();
        var pipe = folder[Preferences.FileName];
        // Opening a pipe for reading blocks until something opens it for writing, so a start that
        // simply read the file would hang.
        using (var making = Process.Start("mkfifo", pipe))
        {
            making.WaitForExit();
        }

        var cancel = TestContext.Current.CancellationToken;
        // Runs on another thread so that a hang can be timed out. The log is copied to a list
        // because the run is disposed before the task ends.
        var starting = Task.Run(
            () =>
            {
                using var run = new TestRun(options: folder.Options);
                Preferences.Current.Set("map", 4);
                run.Wait(frames: 1);
                return run.Log.ToList();
            },
            cancel);

        List<(LogLevel Level, string Line)> log = [];
        try
        {
            log = await starting.WaitAsync(TimeSpan.FromSeconds(30), cancel);
        }
        catch (TimeoutException)
        {
            // Reading the pipe waits for a writer: be one, so that the stuck start ends with the test.
            await using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
            Assert.Fail("The start waited on the pipe.");
        }

        Assert.Contains("not a plain file", Assert.Single(log).Line);
        // The pipe was renamed out of the way, so its old path now holds a plain file with the
        // saved change.
        Assert.Contains("4", File.ReadAllText(folder[Preferences.FileName]));
        Assert.True(File.Exists(folder[Preferences.FileName + ".broken-1"]));
    }

    [Fact]
    public void A_copy_that_fails_while_another_saves_costs_the_other_nothing()
    {
        using var folder = new TemporaryFolder();
        using var saving = new TestRun(options: folder.Options);
        using var failing = new TestRun(options: folder.Options);
        failing.Run.Preferences.CreateFile = path => new FullDisk(path);
        // Only sets the value; this copy's save is started from inside the other's, by the
        // callback below.
        failing.Run.Preferences.Set("other", 2);

        // The failing copy saves after this one has written its temporary file, and before this one renames it.
        saving.Run.Preferences.CreateFile = path => new ThenAfterClosing(path, failing.Run.Preferences.Save);
        saving.Run.Preferences.Set("map", 3);
        saving.Run.Preferences.Save();

        Assert.Contains("No space left", Assert.Single(failing.Log).Line);
        // The failing copy must remove its own temporary file and leave alone that of the other,
        // which is waiting to be renamed. Had it deleted both, the value 3 would be gone.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        using var next = new TestRun(options: folder.Options);
        Assert.Empty(next.Log);
        Assert.Equal(3, Preferences.Current.GetInt("map"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_the_values_hold_for_the_run()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["file"], string.Empty);
        // A plain file stands where the parent folder would have to be, so the data folder cannot
        // be created on any system.
        using var run = new TestRun(options: new RunOptions { DataFolder = folder["file/below"] });

        // Each round is a new change in a frame of its own, yet all three together may log only
        // one warning.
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
        bool IsKept(string file) => Path.GetFileName(file) == Preferences.FileName;
        // The fixed seed gives the same series of delays each time, although where a kill lands
        // still depends on the machine.
        var random = new Random(7);
        var count = 0;
        var killsInsideASave = 0;
        for (var kill = 1; kill <= 100; kill++)
        {
            using var child = StartSaving(folder.Path);
            // Blocks until the child has finished a save. If the child dies first, ReadLine gives
            // null and the error output takes its place, so the failed assertion shows the cause.
            var first = child.StandardOutput.ReadLine() ?? child.StandardError.ReadToEnd();
            // The child goes on from the count it finds on disk, so its first round is one above
            // the count read after the previous kill.
            Assert.Equal($"saved {count + 1}", first);

            // A save takes about a millisecond and fills most of the child's time, so this lands in one of the next few.
            var until = Stopwatch.GetTimestamp() + (random.Next(0, 5000) * Stopwatch.Frequency / 1_000_000);
            // Spins instead of sleeping, because a sleep is too coarse for delays of 0 to 4999
            // microseconds. At 10,000,000 ticks a second, for example, 2500 microseconds are
            // 25,000 ticks.
            while (Stopwatch.GetTimestamp() < until)
            {
            }

            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            // Collects what the child printed before it died. The first line has already been
            // taken from the stream, so it is put back in front, which also gives Max at least one
            // value.
            var confirmed = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Prepend(first)
                .Max(line => int.Parse(line["saved ".Length..]));
            Assert.Equal(string.Empty, child.StandardError.ReadToEnd());
            // A killed save leaves its own temporary file, which the next launch removes.
            var leftovers = Directory.GetFiles(folder.Path).Where(file => !IsKept(file)).ToList();
            // A leftover file means that the kill struck during a save; the total is judged after
            // the loop.
            killsInsideASave += leftovers.Count;
            Assert.InRange(leftovers.Count, 0, 1);
            Assert.All(leftovers, file => Assert.EndsWith(".tmp", file));
            // Starting a run stands for the next launch: it has to clear the leftover and read the
            // preferences without a warning.
            using var run = new TestRun(options: folder.Options);
            Assert.All(Directory.GetFiles(folder.Path), file => Assert.True(IsKept(file), file));
            Assert.Empty(run.Log);
            count = Preferences.Current.GetInt("count");

            // The round after the last confirmed one may have been saved, but not printed.
            Assert.InRange(count, confirmed, confirmed + 1);
            // The parts of the file must all come from the same round. The length of "tail"
            // follows from the count, so at 200 it must be 200 - 2 * 97 = 6, and each earlier
            // round must still have its own key.
            Assert.Equal(count % 97, Preferences.Current.GetText("tail").Length);
            Assert.All(Enumerable.Range(1, count), round => Assert.Equal(round, Preferences.Current.GetInt($"round-{round}")));
        }

        // Otherwise the kills fell between saves, and proved little.
        Assert.InRange(killsInsideASave, 20, 100);
    }

    /// <summary>A process that saves preferences in a loop until it is killed, printing "saved N" after each round.</summary>
    private static Process StartSaving(string folder)
    {
        // The dotnet command sets this variable to its own path, so the child uses the same host;
        // without it, "dotnet" is looked up on the search path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Tumbleyard.SaveTarget.dll"), folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>A file on a disk that has no room left.</summary>
    private sealed class FullDisk(string path) : FileStream(path, FileMode.Create)
    {
        /// <summary>
        /// Sends the array overload to the one below, so that a save fails whichever of the two it
        /// uses.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    /// <summary>
    /// Runs an action at the moment its file is complete and closed but the save is not yet
    /// finished, which lets a test put another save in between.
    /// </summary>
    private sealed class ThenAfterClosing(string path, Action then) : FileStream(path, FileMode.CreateNew)
    {
        protected override void Dispose(bool disposing)
        {
            // The file must be flushed and closed before the action runs, or the action would meet
            // a half-written file.
            base.Dispose(disposing);
            // False means a call from the finalizer, where the action must not run.
            if (disposing)
            {
                then();
            }
        }
    }
}

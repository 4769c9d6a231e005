/*
 * Tests the file that analytics events are written to, one JSON object per line, and how it is
 * trimmed to stay within Journal.MaxBytes. Each test points a run at a temporary folder, fills or
 * shares the file there, logs through the game's own services and then reads the file back.
 * Together they cover a damaged or oversized file, two writers at once, and a trim that cannot
 * write.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tumbleyard.Content.Items;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Services;
using Tumbleyard.Services.Reporting;
using Tumbleyard.Tests.Gameplay.Monetisation;

namespace Tumbleyard.Tests.Services;

public sealed class JournalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the file of another.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    private string Path => _folder[Journal.FileName];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("a torn line", "{\"event\":\"show_inter", 0)]
    [InlineData("one line far longer than the half that is kept", "{\"event\":\"", 800_000)]
    [InlineData("many lines", "{\"event\":\"old\"}\n", 400_000)]
    public void An_event_starts_a_line_of_its_own_and_a_trim_reads_only_what_it_keeps(string _, string text, int copies)
    {
        // No copies means the text once, as it stands. The other rows come to 8,000,000 bytes
        // without a line break and 6,400,000 bytes in lines of 16.
        File.WriteAllText(Path, copies == 0 ? text : new StringBuilder().Insert(0, text, copies).ToString());
        using var run = new TestRun(options: _folder.Options);
        var before = GC.GetAllocatedBytesForCurrentThread();

        ServiceHub.Current.Analytics.LogEvent("show_interstitial_ads");

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Journal.MaxBytes);
        Assert.InRange(new FileInfo(Path).Length, 0, Journal.MaxBytes);
        var lines = File.ReadAllLines(Path);
        Assert.Equal("show_interstitial_ads", (string?)JsonNode.Parse(lines[^1])!["event"]);
        Assert.All(lines[(copies == 0 ? 1 : 0)..^1], line => Assert.Equal("old", (string?)JsonNode.Parse(line)!["event"]));
    }

    [Fact]
    public void Two_copies_writing_at_once_lose_no_line_that_a_trim_keeps()
    {
        const int Events = 3000;
        var faults = new List<Exception>();

        void Copy(int copy)
        {
            try
            {
                using var run = new TestRun(options: _folder.Options);
                for (var i = 0; i < Events; i++)
                {
                    ServiceHub.Current.Analytics.LogEvent("count", new Parameter("copy", copy), new Parameter("n", i));
                }

                Assert.DoesNotContain(run.Log, entry => entry.Level >= LogLevel.Warning);
            }
            catch (Exception fault)
            {
                // An exception that left the thread would end the test process, so it is kept for
                // the main thread to assert on. Both threads may add at once, hence the lock.
                lock (faults)
                {
                    faults.Add(fault);
                }
            }
        }

        var copies = new[] { 0, 1 }.Select(copy => new Thread(() => Copy(copy))).ToList();
        copies.ForEach(thread => thread.Start());
        copies.ForEach(thread => thread.Join());

        Assert.Empty(faults);
        var kept = File.ReadAllLines(Path).Select(line => JsonNode.Parse(line)!["parameters"]!).ToList();
        // The two threads write 6000 lines, so keeping at most 3000 shows that trims did happen.
        Assert.InRange(kept.Count, 1, Events);
        foreach (var copy in new[] { 0, 1 })
        {
            var numbers = kept.Where(line => (long)line["copy"]! == copy).Select(line => (int)(long)line["n"]!).ToList();
            // What is left of each copy must be its newest events without a gap, a repeat or a
            // swap: 700 kept lines must be numbered 2300 to 2999.
            Assert.Equal(Enumerable.Range(Events - numbers.Count, numbers.Count), numbers);
        }
    }

    [Fact]
    public void A_trim_that_fails_leaves_no_temporary_file_and_a_reward_still_opens_its_entry()
    {
        var locked = Catalogue.Entries.First(entry => entry.IsLocked);
        using var run = new AdvertRun(_folder);
        run.Player.Play();
        File.WriteAllText(Path, new StringBuilder().Insert(0, "{\"event\":\"old\"}\n", 20_000).ToString());
        // On Linux each write to /dev/full fails as if the disk were full, so a trim that writes
        // through this name cannot finish.
        File.CreateSymbolicLink(Path + ".tmp", "/dev/full");

        run.Player.Select(locked.ItemName);

        Assert.Equal(locked.ItemName, Screen.Selected);
        Assert.False(File.Exists(Path + ".tmp"));
        Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning && entry.Line.StartsWith("Analytics cannot be written"));
        // The reward is logged after the failed trim, so appending must still work.
        Assert.Equal("reward_item", (string?)JsonNode.Parse(File.ReadAllLines(Path)[^1])!["event"]);
    }
}

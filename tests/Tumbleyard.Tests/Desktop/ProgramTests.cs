/*
 * Reports a graphics failure to a list in place of the log and checks which line comes at which
 * level.
 */
using Tumbleyard.Desktop;

namespace Tumbleyard.Tests.Desktop;

public sealed class ProgramTests
{
    [Fact]
    public void Without_OpenGL_the_player_is_told_only_what_to_do_and_the_cause_stays_in_the_log()
    {
        List<(LogLevel Level, string Line)> log = [];
        var failure = new InvalidOperationException("Failed to create graphics device!", new NullReferenceException());

        Program.ReportNoGraphics((level, line) => log.Add((level, line)), failure);

        Assert.Equal(("The game needs OpenGL 2.1 or later.", LogLevel.Error), (log[^1].Line, log[^1].Level));
        // The closing line is the only one above Information; the inner exception's name must
        // still appear somewhere in the log.
        Assert.Equal([log[^1]], log.Where(entry => entry.Level != LogLevel.Information));
        Assert.Contains(log, entry => entry.Line.Contains(nameof(NullReferenceException)));
    }
}

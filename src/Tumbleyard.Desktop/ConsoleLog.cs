using Microsoft.Extensions.Logging;
using Severity = Microsoft.Extensions.Logging.LogLevel;

namespace Tumbleyard.Desktop;

/// <summary>Writes the log to standard error, from a thread of its own, so that a slow terminal never holds up a frame.</summary>
public sealed class ConsoleLog : IDisposable
{
    // On another thread, since it takes a fifth of a second that the first frame cannot spare.
    private readonly Task<ILoggerFactory> _factory = Task.Run(() => LoggerFactory.Create(logging => logging
        .AddSimpleConsole(format => format.SingleLine = true)
        .AddConsole(console => console.LogToStandardErrorThreshold = Severity.Trace)));

    public void Write(Engine.LogLevel level, string message)
    {
        var severity = level switch
        {
            Engine.LogLevel.Error => Severity.Error,
            Engine.LogLevel.Warning => Severity.Warning,
            _ => Severity.Information,
        };
        _factory.Result.CreateLogger("Tumbleyard").Log(severity, "{Message}", message);
    }

    /// <summary>Writes out the lines still queued.</summary>
    public void Dispose() => _factory.Result.Dispose();
}

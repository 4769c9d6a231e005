/*
 * Hands each message and its level to the log delegate in the current run's options, and drops it
 * when that delegate is null.
 */
namespace Tumbleyard.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Information(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Run.Current.Options.Log?.Invoke(level, message);
}

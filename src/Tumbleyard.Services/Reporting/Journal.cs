using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tumbleyard.Services.Reporting;

/// <summary>analytics.jsonl: a line for each report. When it grows too large, its older half is dropped.</summary>
/// <remarks>
/// Two copies of the game may write it at once. Each appends its lines in single writes of the system's append mode, and
/// holds analytics.jsonl.lock shared while it does; a trim holds it alone, so that no line is appended to the file that the
/// trim is replacing. Nothing here reads more than the half that a trim keeps.
/// </remarks>
public sealed class Journal(string? folder)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    // A trim holds the lock for about a millisecond; a line that still finds it held goes out with the next one.
    private const int LockTries = 5;

    private readonly List<byte> _waiting = [];
    private bool _hasWarned;

    internal void Write(JsonObject report)
    {
        if (folder is null)
        {
            return;
        }

        var path = Path.Combine(folder, FileName);
        report.Insert(0, "time", Clock.Calendar.ToString("s", CultureInfo.InvariantCulture));
        _waiting.AddRange(Encoding.UTF8.GetBytes(report.ToJsonString() + "\n"));
        try
        {
            Directory.CreateDirectory(folder);
            if (Append(path) > MaxBytes)
            {
                Trim(path);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _waiting.Clear();
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Analytics cannot be written to {path}: {error.Message}");
            }
        }
    }

    /// <summary>Whether another copy holds the lock: it exists, and opening it failed.</summary>
    private static bool IsHeld(IOException error, string lockPath) =>
        error.GetType() == typeof(IOException) && File.Exists(lockPath);

    private static FileStream? Lock(string path, bool alone, int tries)
    {
        var lockPath = path + ".lock";
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(
                    lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, alone ? FileShare.None : FileShare.ReadWrite);
            }
            catch (IOException error) when (IsHeld(error, lockPath))
            {
                if (attempt >= tries)
                {
                    return null;
                }

                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Appends the waiting lines, each on a line of its own, and gives the file's new length.</summary>
    private long Append(string path)
    {
        // Where appending is not atomic, copies take turns.
        for (var alone = !AppendFile.IsAtomic; ; alone = true)
        {
            using var held = Lock(path, alone, LockTries);
            if (held is null)
            {
                return 0;
            }

            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

            // A line torn by a copy that was stopped in mid-write is ended first, so that this one is not glued onto it.
            // One that another copy is appending can look torn for a moment, so that is judged again with the lock alone.
            var isTorn = file.Length > 0 && ReadLast(file) != '\n';
            if (isTorn && !alone)
            {
                continue;
            }

            byte[] bytes = isTorn ? [(byte)'\n', .. _waiting] : [.. _waiting];
            _waiting.Clear();
            AppendFile.Write(path, bytes);
            return file.Length;
        }
    }

    private static int ReadLast(FileStream file)
    {
        file.Position = file.Length - 1;
        return file.ReadByte();
    }

    /// <summary>Keeps the whole lines of the newer half. A line longer than that half goes with the older one.</summary>
    private void Trim(string path)
    {
        using var alone = Lock(path, alone: true, tries: 1);
        if (alone is null)
        {
            return;
        }

        var temporary = path + ".tmp";
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            // Another copy may have trimmed it since this one looked.
            if (file.Length <= MaxBytes)
            {
                file.Dispose();
                return;
            }

            var tail = new byte[MaxBytes / 2];
            file.Position = file.Length - tail.Length;
            file.ReadExactly(tail);
            var newline = Array.IndexOf(tail, (byte)'\n');
            File.WriteAllBytes(temporary, newline < 0 ? [] : tail.AsSpan(newline + 1));
            File.Move(temporary, path, overwrite: true);

            // Freeing a large file's blocks took 20 to 170 ms. While this handle is open the rename frees nothing, so the
            // blocks are freed when it closes, away from the frame.
            _ = Task.Run(file.Dispose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            try
            {
                File.Delete(temporary);
            }
            catch (Exception removal) when (removal is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"{error.Message} {temporary} is left behind: {removal.Message}", error);
            }

            throw;
        }
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Tumbleyard.Services.Reporting;

/// <summary>analytics.jsonl: a line for each report. When it grows too large, its older half is dropped.</summary>
public sealed class Journal(string? folder)
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private bool _hasWarned;

    internal void Write(JsonObject report)
    {
        if (folder is null)
        {
            return;
        }

        var path = Path.Combine(folder, FileName);
        report.Insert(0, "time", Clock.Calendar.ToString("s", CultureInfo.InvariantCulture));
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(path, report.ToJsonString() + "\n");
            if (new FileInfo(path).Length > MaxBytes)
            {
                var lines = File.ReadAllLines(path);
                File.WriteAllLines(path + ".tmp", lines[((lines.Length + 1) / 2)..]);
                File.Move(path + ".tmp", path, overwrite: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Analytics cannot be written to {path}: {error.Message}");
            }
        }
    }
}

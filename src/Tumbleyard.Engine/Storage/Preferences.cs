using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tumbleyard.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in the player's folder. The run saves them after each frame that changed one.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const string TemporarySuffix = ".tmp";
    private const int LongestQuote = 40;

    // Saves of this process so far: with the process's id, they give each write a temporary file of its own.
    private static int _writes;

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private string? _path;
    private bool _hasChanged;
    private bool _hasWarned;

    internal Preferences(string? folder)
    {
        _path = folder is null ? null : Path.Combine(folder, FileName);
        if (File.Exists(_path))
        {
            Load(_path);
        }

        if (Directory.Exists(folder))
        {
            RemoveLeftovers(folder);
        }
    }

    public static Preferences Current => Run.Current.Preferences;

    /// <summary>Opens each new temporary file. A test replaces it to make writing fail, as a full disk would.</summary>
    public Func<string, FileStream> CreateFile { get; set; } =
        path => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The value as the file holds it, a text in quotes, for a message about it.</summary>
    public string Quote(string key) => _values.GetValueOrDefault(key) switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        string text => Shorten(JsonSerializer.Serialize(text)),
        _ => "missing",
    };

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Writes any changes now. A process killed meanwhile leaves the old file or the new one, whole.</summary>
    public void Save()
    {
        if (!_hasChanged || _path is null)
        {
            return;
        }

        _hasChanged = false;

        // Another copy of the game may be saving to the same folder: a shared temporary file could be emptied by one
        // just as the other renames it over the settings.
        var temporary = $"{_path}.{Environment.ProcessId}-{Interlocked.Increment(ref _writes)}{TemporarySuffix}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var file = CreateFile(temporary))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where the write itself failed, the removal most often fails alike: the one warning below tells of both.
            var leftover = TryDelete(temporary);
            if (!_hasWarned)
            {
                _hasWarned = true;
                var also = leftover is null ? "" : $" ({leftover})";
                Log.Warning($"Preferences cannot be saved to {_path}: {error.Message}{also}");
            }
        }
    }

    private static object? Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };

    private static string Shorten(string text) => text.Length <= LongestQuote ? text : text[..LongestQuote] + "…";

    /// <returns>Why the file is still there, or nothing once it has gone.</returns>
    private static string? TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be removed: {error.Message}";
        }
    }

    /// <summary>Removes the temporary files of copies that were killed while saving, and only theirs.</summary>
    private static void RemoveLeftovers(string folder)
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, $"{FileName}.*-*{TemporarySuffix}"))
            {
                var name = Path.GetFileName(path)[(FileName.Length + 1)..^TemporarySuffix.Length];
                if (int.TryParse(name[..name.IndexOf('-')], CultureInfo.InvariantCulture, out var process)
                    && process != Environment.ProcessId
                    && !IsRunning(process))
                {
                    if (TryDelete(path) is { } leftover)
                    {
                        Log.Warning(leftover);
                    }
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The temporary files in {folder} cannot be looked through: {error.Message}");
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private void Store(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    private void Load(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry.Value) is { } value)
                {
                    _values[entry.Name] = value;
                }
                else
                {
                    // One odd value must not cost the others; the next save leaves it out.
                    var stored = Shorten(entry.Value.GetRawText());
                    Log.Warning($"{FileName}: \"{entry.Name}\" is {stored}, neither an integer nor a text, and is dropped.");
                }
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            Log.Warning($"{path} does not read ({error.Message}) and {SetAside(path)}. Starting on defaults.");
        }
    }

    private string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.broken-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, kept);
            return $"is kept as {Path.GetFileName(kept)}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Saving would destroy the only copy.
            _path = null;
            return "cannot be set aside, so nothing will be saved";
        }
    }
}

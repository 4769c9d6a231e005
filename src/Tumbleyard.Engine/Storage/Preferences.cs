using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tumbleyard.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in the player's folder. The run saves them after each frame that changed one, and
/// tries a save that failed again now and then, and once more as it ends.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const string TemporarySuffix = ".tmp";
    private const int LongestQuote = 40;
    private const int MostClaims = 10;

    // Seconds of game time before a failed save is tried again, doubling up to the longest.
    private const double FirstRetry = 1;
    private const double LongestRetry = 16;

    // Saves of this process so far: with the process's id, they give each write a temporary file of its own.
    private static int _writes;

    // The temporary files that this process is writing: another run in it must not take them for leftovers.
    private static readonly HashSet<string> Writing = [];

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);

    // Only these are written: the file may hold newer values of the others, saved by another copy of the game.
    private readonly SortedSet<string> _changed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _integerKeys;
    private readonly Func<double> _now;
    private string? _path;
    private double _retryAt;
    private double _retryAfter = FirstRetry;
    private bool _hasWarned;

    internal Preferences(string? folder, IEnumerable<string> integerKeys, Func<double> now)
    {
        _integerKeys = new HashSet<string>(integerKeys, StringComparer.Ordinal);
        _now = now;
        _path = folder is null ? null : Path.Combine(folder, FileName);
        if (File.Exists(_path))
        {
            Load(_path);
        }

        if (_path is not null && Directory.Exists(folder))
        {
            RemoveLeftovers(_path);
            if (TryTarget(_path) is { } target && target != _path)
            {
                RemoveLeftovers(target);
            }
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

    /// <summary>
    /// Writes the changes now, over what the file holds now. A process killed meanwhile leaves the old file or the new
    /// one, whole. Changes that cannot be written stay pending, for the next save.
    /// </summary>
    public void Save()
    {
        if (_changed.Count == 0 || _path is not { } path)
        {
            return;
        }

        string? temporary = null;
        try
        {
            var target = Target(path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // Replacing it by rename would make it writable again.
            if (File.Exists(target) && new FileInfo(target).IsReadOnly)
            {
                throw new UnauthorizedAccessException($"{target} is read-only");
            }

            using (var file = Claim(target, out temporary))
            {
                KeepMode(target, file);
                Write(file, Merge(target));
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
            _changed.Clear();
            _retryAfter = FirstRetry;
            if (_hasWarned)
            {
                _hasWarned = false;
                Log.Information($"Preferences are saved to {path} again.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where the write itself failed, the removal most often fails alike: the one warning below tells of both.
            var leftover = temporary is null ? null : TryDelete(temporary);
            _retryAt = _now() + _retryAfter;
            _retryAfter = Math.Min(2 * _retryAfter, LongestRetry);
            if (!_hasWarned)
            {
                _hasWarned = true;
                var also = leftover is null ? "" : $" ({leftover})";
                Log.Warning($"Preferences cannot be saved to {path}, and are tried again later: {error.Message}{also}");
            }
        }
        finally
        {
            if (temporary is not null)
            {
                Track(temporary, isWriting: false);
            }
        }
    }

    /// <summary>Saves, unless a save failed so lately that another try would only fail again.</summary>
    internal void SaveWhenDue()
    {
        if (_now() >= _retryAt)
        {
            Save();
        }
    }

    private static string Shorten(string text) => text.Length <= LongestQuote ? text : text[..LongestQuote] + "…";

    /// <summary>Where the settings are written: through a link, the file that it names, so that the link stays.</summary>
    private static string Target(string path) => new FileInfo(path).LinkTarget is null
        ? path
        : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    private static string? TryTarget(string path)
    {
        try
        {
            return Target(path);
        }
        catch (IOException)
        {
            // A loop of links: the save says so.
            return null;
        }
    }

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

    /// <summary>
    /// Removes the temporary files of copies that were killed while saving, and only theirs. One with this process's
    /// id that this process is not writing comes from an earlier launch that had the same id, as in a container.
    /// </summary>
    private static void RemoveLeftovers(string settings)
    {
        var folder = Path.GetDirectoryName(settings)!;
        var kept = Path.GetFileName(settings);
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, $"{kept}.*-*{TemporarySuffix}"))
            {
                var name = Path.GetFileName(path)[(kept.Length + 1)..^TemporarySuffix.Length];
                if (int.TryParse(name[..name.IndexOf('-')], CultureInfo.InvariantCulture, out var process)
                    && (process == Environment.ProcessId ? !IsWriting(path) : !IsRunning(process)))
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

    private static bool IsWriting(string path)
    {
        lock (Writing)
        {
            return Writing.Contains(Path.GetFullPath(path));
        }
    }

    private static void Track(string path, bool isWriting)
    {
        lock (Writing)
        {
            _ = isWriting ? Writing.Add(Path.GetFullPath(path)) : Writing.Remove(Path.GetFullPath(path));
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

    /// <summary>
    /// Opens a temporary file beside the target that no one else has: a name already taken, by a leftover or by
    /// another copy of the game, moves on to the next.
    /// </summary>
    private FileStream Claim(string target, out string temporary)
    {
        for (var claim = 1; ; claim++)
        {
            var name = $"{target}.{Environment.ProcessId}-{Interlocked.Increment(ref _writes)}{TemporarySuffix}";
            Track(name, isWriting: true);
            try
            {
                var file = CreateFile(name);
                temporary = name;
                return file;
            }
            catch (IOException) when (claim < MostClaims && Path.Exists(name))
            {
                Track(name, isWriting: false);
            }
            catch
            {
                Track(name, isWriting: false);
                throw;
            }
        }
    }

    /// <summary>Gives the new file the old one's permissions, which a rename over it would otherwise drop.</summary>
    private static void KeepMode(string target, FileStream file)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(target))
        {
            File.SetUnixFileMode(file.SafeFileHandle, File.GetUnixFileMode(target));
        }
    }

    /// <summary>What the file holds now, with this copy's changes over it.</summary>
    private SortedDictionary<string, object> Merge(string target)
    {
        SortedDictionary<string, object> values;
        try
        {
            values = File.Exists(target) ? ReadFile(target, warns: false) : new(StringComparer.Ordinal);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException)
        {
            // Spoiled since the launch, by a hand or a tool: kept as at a launch, and this copy's values replace it.
            Log.Warning($"{target} does not read ({error.Message}) and {SetAside(target)}.");
            if (_path is null)
            {
                throw new IOException("the file that does not read cannot be set aside");
            }

            values = new SortedDictionary<string, object>(_values, StringComparer.Ordinal);
        }

        foreach (var key in _changed)
        {
            values[key] = _values[key];
        }

        return values;
    }

    private void Store(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _changed.Add(key);
        }

        _values[key] = value;
    }

    private static void Write(Stream file, SortedDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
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
            foreach (var (key, value) in ReadFile(path, warns: true))
            {
                _values[key] = value;
            }
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            _values.Clear();
            Log.Warning($"{path} does not read ({error.Message}) and {SetAside(path)}. Starting on defaults.");
        }
    }

    private static bool IsUnreadable(Exception error) => error is JsonException or InvalidOperationException
        or InvalidDataException or IOException or UnauthorizedAccessException;

    /// <summary>The values that read. One odd value must not cost the others; the next save leaves it out.</summary>
    /// <exception cref="InvalidDataException">The path is not a plain file with something in it.</exception>
    private SortedDictionary<string, object> ReadFile(string path, bool warns)
    {
        // A named pipe would hold the start until something wrote to it, and a device may never end. Both, like an empty
        // file, have no length, so none is opened.
        if (new FileInfo(path).Length == 0)
        {
            throw new InvalidDataException("it is empty, or not a plain file");
        }

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Read(entry, values) is { } fault && warns)
            {
                Log.Warning($"{FileName}: {fault}, and is dropped.");
            }
        }

        return values;
    }

    /// <returns>What is wrong with the entry, or nothing once its value is in <paramref name="values"/>.</returns>
    private string? Read(JsonProperty entry, SortedDictionary<string, object> values)
    {
        // An escaped half of a surrogate pair parses, but is no text: it costs only its own entry.
        string key;
        try
        {
            key = entry.Name;
        }
        catch (InvalidOperationException)
        {
            return $"a key that is no text ({Shorten(entry.ToString())})";
        }

        var stored = Shorten(entry.Value.GetRawText());
        switch (entry.Value.ValueKind)
        {
            case JsonValueKind.Number when entry.Value.TryGetInt32(out var number):
                values[key] = number;
                return null;
            case JsonValueKind.String when _integerKeys.Contains(key):
                return $"\"{key}\" is {stored}, a text where an integer belongs";
            case JsonValueKind.String:
                try
                {
                    values[key] = entry.Value.GetString()!;
                    return null;
                }
                catch (InvalidOperationException)
                {
                    return $"\"{key}\" is {stored}, which is no text";
                }

            default:
                return $"\"{key}\" is {stored}, neither an integer nor a text";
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

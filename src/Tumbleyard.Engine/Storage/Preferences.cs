using System.Text.Json;

namespace Tumbleyard.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in the player's folder. The run saves them after each frame that changed one.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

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
    }

    public static Preferences Current => Run.Current.Preferences;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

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
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var temporary = _path + ".tmp";
            using (var file = File.Create(temporary))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Preferences cannot be saved to {_path}: {error.Message}");
            }
        }
    }

    private static object Read(JsonProperty entry) => entry.Value.ValueKind switch
    {
        JsonValueKind.String => entry.Value.GetString()!,
        JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
        _ => throw new JsonException($"\"{entry.Name}\" is neither an integer nor a text."),
    };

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
                _values[entry.Name] = Read(entry);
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

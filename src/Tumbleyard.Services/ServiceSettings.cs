using System.Text.Json;

namespace Tumbleyard.Services;

/// <summary>The built-in settings of the services, overridden key by key from the player's services.json.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private readonly Dictionary<string, string> _units = [];

    private readonly Dictionary<string, string> _remote = new()
    {
        ["in_game_ads_enabled"] = "true",
        ["show_default_native"] = "true",
        ["show_cheat_native"] = "true",
        ["use_inter_spawn"] = "true",
        ["show_interstitial_ads_interval"] = "600",
        ["secondary_interstitial_duration"] = "600",
        ["m_firstInterstitialOffset"] = "240",
        ["countSpawn"] = "30",
        ["cooldown_native"] = "5",
    };

    public AdNetwork AdNetwork { get; private set; } = AdNetwork.GOOGLE_ADMOB;

    public bool ForceRemoveAds { get; private set; }

    /// <summary>Empty unless the file gives one: the local attribution needs none.</summary>
    public string AttributionToken { get; private set; } = string.Empty;

    public IReadOnlyDictionary<string, string> Remote => _remote;

    /// <summary>The file is there but does not read, so none of it applies.</summary>
    public bool IsBroken { get; private init; }

    /// <summary>The advert unit of a placement. Each has its own.</summary>
    public string Unit(string placement) => _units.GetValueOrDefault(placement) ?? $"local/{placement}";

    internal static ServiceSettings Load(string? folder)
    {
        var path = folder is null ? null : Path.Combine(folder, FileName);
        var settings = new ServiceSettings();
        try
        {
            if (File.Exists(path))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                settings.Override(document.RootElement);
            }

            return settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var place = error is JsonException { LineNumber: { } line } json
                ? $" at line {line + 1}, column {json.BytePositionInLine + 1}"
                : "";
            Log.Error($"{path} does not read{place}: {error.Message}");
            return new ServiceSettings { IsBroken = true };
        }
    }

    private static JsonElement.ObjectEnumerator Entries(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw Wrong(name, "an object");

    private static string Text(JsonProperty entry) => entry.Value.ValueKind switch
    {
        JsonValueKind.String => entry.Value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
        _ => throw Wrong(entry.Name, "a text"),
    };

    private static JsonException Wrong(string name, string expected) => new($"\"{name}\" must be {expected}.");

    private static void CopyTexts(JsonProperty group, Dictionary<string, string> target)
    {
        foreach (var entry in Entries(group.Value, group.Name))
        {
            target[entry.Name] = Text(entry);
        }
    }

    private void Override(JsonElement root)
    {
        foreach (var entry in Entries(root, FileName))
        {
            switch (entry.Name)
            {
                case "adNetwork":
                    AdNetwork = Enum.TryParse(Text(entry), out AdNetwork network) && Enum.IsDefined(network)
                        ? network
                        : throw Wrong(entry.Name, "one of " + string.Join(", ", Enum.GetNames<AdNetwork>()));
                    break;
                case "forceRemoveAds":
                    ForceRemoveAds = bool.TryParse(Text(entry), out var isForced)
                        ? isForced
                        : throw Wrong(entry.Name, "true or false");
                    break;
                case "attributionToken":
                    AttributionToken = Text(entry);
                    break;
                case "units":
                    CopyTexts(entry, _units);
                    break;
                case "remote":
                    CopyTexts(entry, _remote);
                    break;
                default:
                    Log.Warning($"{FileName} has the unknown key \"{entry.Name}\".");
                    break;
            }
        }
    }
}

using System.Globalization;
using System.Text.Json;

namespace Tumbleyard.Services;

/// <summary>The built-in settings of the services, overridden key by key from the player's services.json.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>The placements that have an advert unit. Those of the second back end begin with "max_".</summary>
    public static readonly IReadOnlyList<string> Placements =
    [
        "app_open", "banner", "rewarded", "inter_first", "inter_auto", "inter_force", "native_item", "native_banner",
        "max_app_open", "max_banner", "max_rewarded", "max_inter_first", "max_inter_auto", "max_inter_force",
    ];

    // Each whole number has the least value that makes sense of its use. The three times space interstitials apart, and
    // their clocks run on while one covers the field, for 3 s. With both times at 20 s and a button asking for an advert
    // all the while, the field showed 85 % of 200 s; by the clock rules, the worst mix of the two at 15 s shows it 76 %.
    private const int MinInterstitialSeconds = 20;

    private static readonly Dictionary<string, (string Text, int? Least)> RemoteDefaults = new()
    {
        ["in_game_ads_enabled"] = ("true", null),
        ["show_default_native"] = ("true", null),
        ["show_cheat_native"] = ("true", null),
        ["use_inter_spawn"] = ("true", null),
        ["show_interstitial_ads_interval"] = ("600", MinInterstitialSeconds),
        ["secondary_interstitial_duration"] = ("600", MinInterstitialSeconds),
        ["m_firstInterstitialOffset"] = ("240", MinInterstitialSeconds),
        ["countSpawn"] = ("30", 0),
        ["cooldown_native"] = ("5", 0),
    };

    private readonly Dictionary<string, string> _units = [];

    private readonly Dictionary<string, string> _remote =
        RemoteDefaults.ToDictionary(entry => entry.Key, entry => entry.Value.Text);

    public AdNetwork AdNetwork { get; private set; } = AdNetwork.GOOGLE_ADMOB;

    public bool ForceRemoveAds { get; private set; }

    /// <summary>Empty unless the file gives one: the local attribution needs none.</summary>
    public string AttributionToken { get; private set; } = string.Empty;

    public IReadOnlyDictionary<string, string> Remote => _remote;

    /// <summary>The file is there but does not read, so none of it applies.</summary>
    public bool IsBroken { get; private init; }

    /// <summary>The advert unit of a placement. Each has its own.</summary>
    public string Unit(string placement) => Placements.Contains(placement)
        ? _units.GetValueOrDefault(placement) ?? $"local/{placement}"
        : throw new ArgumentException($"\"{placement}\" is not among the placements.", nameof(placement));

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
        // A lone surrogate escape parses, and throws only when its text is read.
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException
                                          or UnauthorizedAccessException)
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

    private static void WarnUnknown(string key, string? group = null) =>
        Log.Warning($"{FileName} has the unknown key \"{key}\"{(group is null ? "" : $" in \"{group}\"")}, which is ignored.");

    private void OverrideUnits(JsonProperty group)
    {
        foreach (var entry in Entries(group.Value, group.Name))
        {
            if (Placements.Contains(entry.Name))
            {
                _units[entry.Name] = Text(entry);
            }
            else
            {
                WarnUnknown(entry.Name, group.Name);
            }
        }
    }

    private void OverrideRemote(JsonProperty group)
    {
        foreach (var entry in Entries(group.Value, group.Name))
        {
            if (!RemoteDefaults.TryGetValue(entry.Name, out var fallback))
            {
                WarnUnknown(entry.Name, group.Name);
                continue;
            }

            // A text that is no number is left to the apply step, which then starts no advert.
            var text = Text(entry);
            if (fallback.Least is { } least && int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number < least)
            {
                Log.Warning(
                    $"{FileName}: \"{entry.Name}\" is \"{text}\", below {least}, so the default \"{fallback.Text}\" holds.");
            }
            else
            {
                _remote[entry.Name] = text;
            }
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
                    if (AdNetwork == AdNetwork.IRONSOURCE)
                    {
                        Log.Warning($"{FileName}: \"{entry.Name}\" is \"{AdNetwork}\", which has no back end of its own, "
                            + $"so \"{AdNetwork.MAX}\" runs in its place.");
                    }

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
                    OverrideUnits(entry);
                    break;
                case "remote":
                    OverrideRemote(entry);
                    break;
                default:
                    WarnUnknown(entry.Name);
                    break;
            }
        }
    }
}

using System.Collections.Concurrent;
using Tumbleyard.Content.Backgrounds;

namespace Tumbleyard.Content;

/// <summary>The SVG files under Art/, by "folder/name". Pictures never change, so all runs share them.</summary>
public static class Art
{
    private const string Prefix = "Art/";

    private static readonly ConcurrentDictionary<(string, float), Lazy<SvgSheet>> Sheets = new();

    // Windows builds name resources with backslashes.
    private static readonly Dictionary<string, string> ResourceNames = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    public static IEnumerable<string> Paths => ResourceNames.Keys.Order(StringComparer.Ordinal);

    public static SvgSheet Sheet(string path, float? pixelsPerUnit = null) => Sheets.GetOrAdd(
        (path, pixelsPerUnit ?? Resolution(path)),
        static key => new Lazy<SvgSheet>(() => new SvgSheet(key.Item1, Read(key.Item1), key.Item2))).Value;

    /// <summary>A whole picture, with its pivot at the centre.</summary>
    public static Sprite Sprite(string path, float? pixelsPerUnit = null) => Sheet(path, pixelsPerUnit).Sprite;

    public static Sprite[] Sprites(string folder, params string[] names) => [.. names.Select(name => Sprite($"{folder}/{name}"))];

    /// <summary>A picture that repeats along a line.</summary>
    public static Texture Strip(string path)
    {
        var texture = Sprite(path).Texture;
        texture.Repeats = true;
        return texture;
    }

    private static float Resolution(string path) => path.Split('/')[0] switch
    {
        // Wounds are sized in pixels, and would vanish on finer limbs.
        "monsters" => 48,
        "backgrounds" => BackdropResolution.Of(path),

        // Titans are shown about twice their drawn size, which would make each of them a dozen large textures.
        "titans" => 40,
        _ => 60,
    };

    private static string Read(string path)
    {
        var name = ResourceNames.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no art \"{path}\".");
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}

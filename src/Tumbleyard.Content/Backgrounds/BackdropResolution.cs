namespace Tumbleyard.Content.Backgrounds;

/// <summary>Pixels to a world unit for each background layer: the farther and softer it is, the fewer it needs.</summary>
internal static class BackdropResolution
{
    public static float Of(string path) => Path.GetFileName(path) switch
    {
        "sky" or "mist" => 10,
        "thumbnail" => 16,
        "far" or "clouds" or "stars" or "sun" => 25,
        "mid" or "bolt" => 30,
        _ => 40,
    };
}

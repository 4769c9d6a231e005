using Tumbleyard.Content.Backgrounds;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Stages;

/// <summary>The pictures and sounds that are made while a scene loads, so that no frame stalls for them later.</summary>
public static class Preloads
{
    // The catalogue cuts every monster's face for its icons, and the theme cards show the same faces.
    public static IReadOnlyList<Action> Home() => [static () => _ = ResourcePaths.All];

    // The interface makes its own pictures, at the window's size. A background is large, and few players try them all.
    public static IReadOnlyList<Action> Play()
    {
        var background = Backdrops.All.ElementAtOrDefault(MapManager.currentMapIndex) ?? Backdrops.All[0];
        return
        [
            .. Pictures(path => path.StartsWith(background.Folder, StringComparison.Ordinal)),
            .. Pictures(path => Top(path) is not ("ui" or "icons" or "backgrounds")),
            .. SoundLibrary.Clips.Select(clip => (Action)clip.Preload),
        ];
    }

    /// <summary>For the moment at which the chooser opens.</summary>
    public static IReadOnlyList<Action> Backgrounds() => [.. Pictures(path => Top(path) == "backgrounds")];

    private static string Top(string path) => path.Split('/')[0];

    private static IEnumerable<Action> Pictures(Func<string, bool> isWanted) =>
        Art.Paths.Where(isWanted).Select(path => (Action)(() => Paint(Art.Sheet(path))));

    private static void Paint(SvgSheet sheet)
    {
        foreach (var sprite in sheet.Parts.Select(part => part.Sprite).DefaultIfEmpty(sheet.Sprite))
        {
            sprite.Texture.Preload();
        }
    }
}

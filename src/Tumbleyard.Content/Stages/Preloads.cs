using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Content.Sound;

namespace Tumbleyard.Content.Stages;

/// <summary>The pictures and sounds that are made while a scene loads, so that no frame stalls for them later.</summary>
public static class Preloads
{
    public static IReadOnlyList<Action> Home() =>
        [.. Theme.All.SelectMany(theme => theme.Monsters.Select((_, monster) => (Action)(() => theme.Face(monster))))];

    // The interface makes its own pictures, at the window's size.
    public static IReadOnlyList<Action> Play() =>
    [
        .. Art.Paths.Where(path => path.Split('/')[0] is not ("ui" or "icons"))
            .Select(path => (Action)(() => Paint(Art.Sheet(path)))),
        .. SoundLibrary.Clips.Select(clip => (Action)clip.Preload),
    ];

    private static void Paint(SvgSheet sheet)
    {
        foreach (var sprite in sheet.Parts.Select(part => part.Sprite).DefaultIfEmpty(sheet.Sprite))
        {
            sprite.Texture.Preload();
        }
    }
}

using Tumbleyard.Content.Backgrounds;

namespace Tumbleyard.Content.Interface;

/// <summary>Framed pictures of the backgrounds.</summary>
public static class Thumbnails
{
    /// <summary>Adds a window of a fixed size on a background's thumbnail, which is cropped to cover it.</summary>
    public static SceneObject AddThumbnail(this SceneObject parent, int index, Box box)
    {
        var frame = parent.AddArea("Thumbnail", box);
        var window = frame.AddArea("Window", Box.Fill(4));
        window.Require<Box>().Clips = true;
        var picture = Backdrops.All[index].Thumbnail;
        var cover = box.OwnSize / picture.Size;
        var size = picture.Size * MathF.Max(cover.X, cover.Y);
        window.AddImage(picture, new Box(size.X, size.Y));
        frame.AddSkin(Skin.Frame, Box.Fill());
        return window;
    }
}

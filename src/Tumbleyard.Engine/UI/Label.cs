namespace Tumbleyard.Engine.UI;

/// <summary>Shows a text in its box, wrapped and if need be shrunk to fit.</summary>
public sealed class Label(Font font, float size) : Graphic
{
    public string Text { get; set; } = string.Empty;

    /// <summary>The <see cref="Anchor"/> of the box toward which the text is set.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    internal override void Draw(DrawList list, Box box, Pixel tint)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var room = Vector2.Round(box.Size * box.Sharpness);
        var texture = Run.Current.UI.Rasters.Text(font, Text, size * box.Sharpness, room, Alignment.X);
        var area = Rect.Around((Alignment - Anchor.Centre) * (room - texture.Size), texture.Size);
        list.Quad(texture, area, Rect.Unit, PixelPose(box, area), tint);
    }
}

namespace Tumbleyard.Engine.UI;

/// <summary>The pictures and texts that the interface has made at its pixel sizes.</summary>
internal sealed class Rasters
{
    private const float LongestSide = 8192;

    // A text that keeps changing would otherwise fill the memory.
    private const int MostTexts = 512;

    private readonly Dictionary<(VectorImage, Vector2), Texture> _pictures = [];
    private readonly Dictionary<(Font, string, float, Vector2, float), Texture> _texts = [];
    private float _scale;

    public Texture Picture(VectorImage image, Vector2 pixels)
    {
        pixels = Vector2.Clamp(pixels, Vector2.One, new Vector2(LongestSide));
        if (!_pictures.TryGetValue((image, pixels), out var texture))
        {
            _pictures[(image, pixels)] = texture = image.Rasterise((int)pixels.X, (int)pixels.Y);
        }

        return texture;
    }

    public Texture Text(Font font, string text, float size, Vector2 room, float alignment)
    {
        var key = (font, text, size, room, alignment);
        if (!_texts.TryGetValue(key, out var texture))
        {
            if (_texts.Count == MostTexts)
            {
                _texts.Clear();
            }

            _texts[key] = texture = font.Letter(text, size, room, alignment);
        }

        return texture;
    }

    /// <summary>Drops what was made for a window of another size.</summary>
    public void Keep(float canvasScale)
    {
        if (canvasScale != _scale)
        {
            _scale = canvasScale;
            _pictures.Clear();
            _texts.Clear();
        }
    }
}

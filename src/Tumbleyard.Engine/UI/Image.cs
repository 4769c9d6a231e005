namespace Tumbleyard.Engine.UI;

/// <summary>Shows a sprite over its box. A vector sprite is made anew at the size at which it is seen.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; } = Sprite.White;

    /// <summary>The share of its width that shows, from the left. It does not apply to a sliced image.</summary>
    public float Fill
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    /// <summary>Slices it in nine: corners of this size keep their shape. An SVG unit counts as a canvas unit.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Fits the sprite inside the box, instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>Uses the sprite's own texture at any size: for soft pictures, where more pixels would add nothing.</summary>
    public bool IsSoft { get; init; }

    internal override void Draw(DrawList list, Box box, Pixel tint)
    {
        if (Sprite is null)
        {
            return;
        }

        var natural = Sprite.Vector?.Size ?? Sprite.Texture.Size;
        var size = KeepsAspect ? natural * Smaller(box.Size / natural) : box.Size;
        var area = Rect.Around(Vector2.Zero, Vector2.Round(size * box.Sharpness));
        var pose = PixelPose(box, area);
        if (Border == Vector2.Zero)
        {
            var shown = new Vector2(Fill, 1);
            var filled = area with { Max = area.Min + (area.Size * shown) };
            list.Quad(TextureAt(Sprite, area.Size), filled, new Rect(Vector2.Zero, shown), pose, tint);
            return;
        }

        // A box too small for its corners gets smaller corners.
        var scale = box.Sharpness * MathF.Min(1, Smaller(size / (2 * Border)));
        var source = new Rect(Vector2.Zero, Vector2.Round(natural * scale));
        var texture = TextureAt(Sprite, source.Size);
        var corner = Vector2.Truncate(Border * scale);
        for (var cell = 0; cell < 9; cell++)
        {
            // A middle with too little room is cut short: squeezed, it would be drawn from a blurred mipmap.
            var (to, from) = (Slice(area, corner, cell), Slice(source, corner, cell));
            var end = from.Min + Vector2.Min(from.Size, to.Size);
            list.Quad(texture, to, new Rect(from.Min / source.Size, end / source.Size), pose, tint);
        }
    }

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private static Rect Slice(in Rect whole, Vector2 corner, int cell)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + corner, whole.Max - corner, whole.Max];
        var (row, column) = Math.DivRem(cell, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Texture TextureAt(Sprite sprite, Vector2 pixels) =>
        sprite.Vector is null || IsSoft ? sprite.Texture : Run.Current.UI.Rasters.Picture(sprite.Vector, pixels);
}

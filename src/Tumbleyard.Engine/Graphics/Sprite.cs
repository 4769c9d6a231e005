namespace Tumbleyard.Engine.Graphics;

/// <summary>A whole texture with a size in the world.</summary>
/// <param name="Texture">Its pixels.</param>
/// <param name="Pivot">The point that sits on the object, from (0, 0) at the lower left to (1, 1).</param>
/// <param name="PixelsPerUnit">Texture pixels in a world unit.</param>
public sealed record Sprite(Texture Texture, Vector2 Pivot, float PixelsPerUnit)
{
    public static readonly Vector2 Centre = new(0.5f);

    /// <summary>A white square, one unit wide.</summary>
    public static readonly Sprite White = new(new Texture(1, 1, () => [Pixel.From(Color.White)]), Centre, 1);

    public string Name { get; init; } = string.Empty;

    /// <summary>The drawing that the texture was made from, if any: it can be made again at another size.</summary>
    public VectorImage? Vector { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Texture.Size / PixelsPerUnit;

    /// <summary>In world units around the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);
}

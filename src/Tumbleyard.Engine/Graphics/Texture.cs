namespace Tumbleyard.Engine.Graphics;

/// <summary>Pixels in memory, with straight alpha and row 0 at the bottom. The host keeps a copy on the GPU.</summary>
public sealed class Texture
{
    private readonly Lazy<Pixel[]> _pixels;

    /// <summary>A clear texture.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new Pixel[width * height])
    {
    }

    /// <summary>A texture whose pixels are made when they are first read, on whichever thread reads them.</summary>
    public Texture(int width, int height, Func<Pixel[]> paint)
    {
        Width = width;
        Height = height;
        _pixels = new Lazy<Pixel[]>(paint);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Row after row. Authored textures are shared between runs: paint only on a <see cref="Copy"/>.</summary>
    public Span<Pixel> Pixels => _pixels.Value;

    /// <summary>Rises with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Shows square pixels when magnified, instead of blending them.</summary>
    public bool IsPointFiltered { get; set; }

    /// <summary>Repeats along x, instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    public Color this[int x, int y]
    {
        get => Pixels[(y * Width) + x].ToColor();
        set => Pixels[(y * Width) + x] = Pixel.From(value);
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>Shows the changes made to the pixels.</summary>
    public void Apply() => Version++;

    /// <summary>Makes the pixels now, so that the first draw need not.</summary>
    public void Preload() => _ = _pixels.Value;

    public Texture Copy()
    {
        var pixels = Pixels.ToArray();
        return new Texture(Width, Height, () => pixels) { IsPointFiltered = IsPointFiltered, Repeats = Repeats };
    }
}

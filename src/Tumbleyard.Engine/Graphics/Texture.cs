namespace Tumbleyard.Engine.Graphics;

/// <summary>Pixels in memory, with straight alpha and row 0 at the bottom. The host keeps a copy on the GPU.</summary>
public sealed class Texture
{
    private Lazy<Pixel[]> _pixels;

    /// <summary>A texture whose pixels are made when they are first read, on whichever thread reads them.</summary>
    public Texture(int width, int height, Func<Pixel[]> paint)
    {
        Width = width;
        Height = height;
        _pixels = new Lazy<Pixel[]>(paint);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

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

    /// <summary>Stretches the picture to a new size, each new pixel the mean of the old ones that it covers.</summary>
    public void Resize(int width, int height)
    {
        var resized = new Pixel[width * height];
        for (var i = 0; i < resized.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            resized[i] = Mean(x * Width / width, y * Height / height, Math.Max(1, Width / width), Math.Max(1, Height / height));
        }

        (Width, Height, _pixels) = (width, height, new Lazy<Pixel[]>(resized));
        Apply();
    }

    /// <summary>The pixels, copied to be painted on.</summary>
    /// <remarks>
    /// A copy lives as long as its limb, seconds or minutes: long enough to be carried up through the young generations,
    /// collection after collection, if it started there. The pinned heap, which no collection moves, spares them that.
    /// </remarks>
    public Pixel[] CopyPixels()
    {
        var copy = GC.AllocateUninitializedArray<Pixel>(Width * Height, pinned: true);
        Pixels.CopyTo(copy);
        return copy;
    }

    public Texture Copy()
    {
        var pixels = CopyPixels();
        return new Texture(Width, Height, () => pixels) { IsPointFiltered = IsPointFiltered, Repeats = Repeats };
    }

    // Weighted by alpha, or the colour of clear pixels would bleed into the edges.
    private Pixel Mean(int left, int bottom, int columns, int rows)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < columns * rows; i++)
        {
            var (r, g, b, a) = this[left + (i % columns), bottom + (i / columns)];
            sum += new Vector4(r, g, b, 1) * a;
        }

        return sum.W == 0
            ? default
            : Pixel.From(new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (columns * rows)));
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A region of an SVG drawing that can be turned into pixels at any size, on any thread.</summary>
public sealed class VectorImage
{
    private readonly Lazy<SKPicture> _drawing;
    private readonly Rect _region;

    /// <summary>A region, in SVG units with y downward, of the markup that a function gives when it is first needed.</summary>
    internal VectorImage(Func<string> markup, Rect region)
        : this(new Lazy<SKPicture>(() => Record(markup())), region)
    {
    }

    private VectorImage(Lazy<SKPicture> drawing, Rect region)
    {
        _drawing = drawing;
        _region = region;
    }

    /// <summary>In SVG units.</summary>
    public Vector2 Size => _region.Size;

    /// <summary>The drawing stretched over a texture. The work is done when the pixels are first read.</summary>
    public Texture Rasterise(int width, int height) => new(width, height, () => Paint(width, height));

    internal VectorImage Cropped(Rect region) => new(_drawing, region);

    // Only the drawing commands are kept. The parsed document is a hundred times their size.
    private static SKPicture Record(string markup)
    {
        using var svg = SKSvg.CreateFromSvg(markup);
        var parsed = svg.Picture ?? throw new InvalidDataException("The SVG draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private Pixel[] Paint(int width, int height) => Painter.Paint(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.Translate(-_region.Min.X, -_region.Min.Y);
        canvas.DrawPicture(_drawing.Value);
    });
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleyard.Engine.Graphics;

/// <summary>Turns drawing calls into a texture's pixels.</summary>
internal static class Painter
{
    /// <summary>The canvas is in pixels, with y downward.</summary>
    public static Pixel[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // Upside down, since a texture's first row is its lowest.
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(1, -1);
        draw(surface.Canvas);

        var pixels = new Pixel[width * height];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            surface.ReadPixels(straight, pin.AddrOfPinnedObject(), straight.RowBytes, 0, 0);
        }
        finally
        {
            pin.Free();
        }

        return pixels;
    }
}

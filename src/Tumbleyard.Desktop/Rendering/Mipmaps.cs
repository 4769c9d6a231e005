namespace Tumbleyard.Desktop.Rendering;

/// <summary>Turns a texture's RGBA bytes into the chain of premultiplied levels that the GPU samples.</summary>
internal static class Mipmaps
{
    /// <summary>Filtering straight alpha would bleed the colour of clear pixels into every edge.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        straight.CopyTo(result);
        for (var i = 0; i < straight.Length; i += 4)
        {
            int alpha = result[i + 3];
            if (alpha != byte.MaxValue)
            {
                result[i] = (byte)((result[i] * alpha + 127) / 255);
                result[i + 1] = (byte)((result[i + 1] * alpha + 127) / 255);
                result[i + 2] = (byte)((result[i + 2] * alpha + 127) / 255);
            }
        }
    }

    /// <summary>Replaces a level by the next smaller one, in place, and returns its size.</summary>
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var right = width > 1 ? 1 : 0;
        var above = height > 1 ? width : 0;
        for (var y = 0; y < halfHeight; y++)
        {
            var row = SourceOf(y, height) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var at = row + SourceOf(x, width);
                pixels[y * halfWidth + x] =
                    Average(pixels[at], pixels[at + right], pixels[at + above], pixels[at + above + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    /// <summary>An odd size drops its spare row or column in the middle, so that the picture does not drift.</summary>
    private static int SourceOf(int index, int size) => 2 * index + (size > 1 && index >= size / 4 ? size & 1 : 0);

    /// <summary>Sums two channels at a time, each in sixteen bits of its own.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return (even >> 2 & Mask) | (odd >> 2 & Mask) << 8;
    }
}

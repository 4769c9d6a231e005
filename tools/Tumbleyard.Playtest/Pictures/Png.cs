/*
 * Encodes an image as PNG and writes it to a path, replacing a file that is already there.
 */
using SkiaSharp;

namespace Tumbleyard.Playtest.Pictures;

/// <summary>Writes picture files.</summary>
internal static class Png
{
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static void Save(this SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var encoded = pixels.Encode(Quick) ?? throw new IOException($"Could not encode {path}.");
        // The full path gives even a bare file name a directory; one that exists is left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}

/*
 * Checks that mipmap levels are averaged from premultiplied colour, and that odd sizes lose no
 * edge.
 */
using System.Runtime.InteropServices;
using Tumbleyard.Desktop.Rendering;

namespace Tumbleyard.Tests.Desktop;

public sealed class MipmapsTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_colour_of_a_clear_pixel_does_not_bleed_into_a_smaller_level(int width, int height)
    {
        Pixel[] straight = [new(200, 100, 0, 255), new(0, 0, 255, 0), new(0, 0, 255, 0), new(200, 100, 0, 255)];
        var level = new uint[straight.Length];

        Mipmaps.Premultiply(MemoryMarshal.AsBytes(straight.AsSpan()), MemoryMarshal.AsBytes(level.AsSpan()));

        // Halve writes its result over the start of the span. Two opaque and two clear pixels
        // average to 400 / 4 = 100 red and 510 / 4 = 127.5 alpha, rounded to 128; the clear
        // pixels' blue is gone.
        Assert.Equal((1, 1), Mipmaps.Halve(level.AsSpan(0, width * height), width, height));
        Assert.Equal(new Pixel(100, 50, 0, 128), MemoryMarshal.Cast<uint, Pixel>(level)[0]);
    }

    [Fact]
    public void An_odd_size_keeps_both_edges()
    {
        uint[] row = [100, 0, 0, 0, 200];

        Assert.Equal((2, 1), Mipmaps.Halve(row, width: 5, height: 1));
        Assert.Equal([50, 100], row[..2]);
    }
}

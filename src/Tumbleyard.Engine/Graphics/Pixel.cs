using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    /// <summary>Channels outside 0 to 1 saturate.</summary>
    public static Pixel From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// A tint as a vertex carries it. Premultiplied colour that hides nothing adds, so one blend state does both.
    /// </summary>
    public static Pixel Tint(Color color, bool isAdditive = false) =>
        From(new Color(color.R * color.A, color.G * color.A, color.B * color.A, isAdditive ? 0 : color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)((Scalars.Clamp01(channel) * 255) + 0.5f);
}

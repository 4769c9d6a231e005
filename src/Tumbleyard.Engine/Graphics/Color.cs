/*
 * Holds a colour as four floats that nothing clamps, with tinting, blending and parsing. TryParse
 * brings each hex form to eight digits and hands the upper six to Hex.
 */
using System.Globalization;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's web name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A malformed hex text leaves this value in place and returns false.
        color = Clear;
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text ?? string.Empty);
            color = new Pixel(named.R, named.G, named.B, named.A).ToColor();
            return named.IsKnownColor;
        }

        // Short forms double each digit and a missing alpha becomes FF: "#F80" turns into
        // "FF8800", then "FF8800FF".
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        if (digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        // The shift leaves 24 bits, so the cast cannot turn negative; the low byte is the alpha.
        color = Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Channels blend separately, without weighting by alpha: White to Clear at 0.5 gives 0.5 in
    /// all four, a half-transparent grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
}

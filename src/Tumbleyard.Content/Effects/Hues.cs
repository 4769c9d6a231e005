/*
 * Keeps one palette, each colour built once from a six-digit hex value, so that a change here
 * recolours whatever uses it, from the layers of Fx to the aim line of Guides.
 */
namespace Tumbleyard.Content.Effects;

/// <summary>The colours that effects share.</summary>
public static class Hues
{
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Pink = Color.Hex(0xFF5CB8);
    public static readonly Color Violet = Color.Hex(0xB06CFF);
    public static readonly Color Blue = Color.Hex(0x4FC3FF);
    public static readonly Color Ice = Color.Hex(0xB5ECFF);
    public static readonly Color Teal = Color.Hex(0x2ED3C0);
    public static readonly Color Lime = Color.Hex(0x8FDD3C);
    public static readonly Color Blood = Color.Hex(0xF2305A);
    /// <summary>
    /// Ends the colours over life of Fx.FirePuffs.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x4A3B73);
    /// <summary>
    /// Tints Fx.Debris; the Smoke layer takes Dust instead.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0x8577AD);
    public static readonly Color Dust = Color.Hex(0xE2D6F5);
}

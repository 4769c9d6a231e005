/*
 * Gives TornWound a yellow palette, and noise offsets unlike those of RedWound so that the two
 * tear in different patterns.
 */
namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>A torn wound in yellow flesh.</summary>
internal sealed class YellowWound() : TornWound(
    NoiseField.Scaled(0.14f, 500, 800), NoiseField.Scaled(0.17f, 700, 300), NoiseField.Shifted(900, 600, 0.325f))
{
    public static readonly YellowWound Brush = new();

    protected override Color Deep(float shape, float grain) =>
        new(0.8f + (0.2f * grain), 0.4f + (0.2f * shape), 0, 0.2f + (0.3f * shape));

    /// <summary>
    /// Grain also sets the opacity: 0 gives an alpha of 0.6, and 1 gives the alpha the skin had.
    /// </summary>
    protected override Color Raw(float alpha, float blend, float grain) =>
        new(0.9f + (0.1f * blend), 0.8f + (0.2f * grain), 0.2f, float.Lerp(0.6f, alpha, grain));

    protected override Color Bruised(Color skin, float mottle) =>
        new(skin.R + (0.05f * mottle), skin.G + 0.1f + (0.05f * mottle), skin.B * (0.9f + (0.05f * mottle)), skin.A);
}

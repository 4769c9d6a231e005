/*
 * Gives TornWound the noise fields and blood-red colours for a blast: TornWound picks a zone for
 * each pixel and calls the matching colour method here.
 */
namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>What a blast leaves.</summary>
internal sealed class RedWound() : TornWound(
    NoiseField.Scaled(0.14f, 100, 200), NoiseField.Scaled(0.17f, 300, 100), NoiseField.Shifted(700, 500, 0.325f))
{
    public static readonly RedWound Brush = new();

    protected override Color Deep(float shape, float grain) => new(0.1f + (0.2f * grain), 0, 0, 0.2f + (0.3f * shape));

    protected override Color Raw(float alpha, float blend, float grain) =>
        new(0.5f + (0.5f * blend), 0, 0, float.Lerp(0.5f, alpha, grain));

    /// <summary>
    /// Alpha is kept as it was. At a mottle of 1, red gains 0.05 while green and blue keep 0.98.
    /// </summary>
    protected override Color Bruised(Color skin, float mottle)
    {
        var kept = 0.95f + (0.03f * mottle);
        return new Color(skin.R + (0.05f * mottle), skin.G * kept, skin.B * kept, skin.A);
    }
}

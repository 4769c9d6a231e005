/*
 * Colours a burn pixel by pixel for DiscBrush.Paint, from the distance to the centre and three
 * noise fields. Heat comes first, and a pixel with too little keeps its skin; the others are tried
 * as core, then ring, then soot.
 */
namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>What fire leaves: a charred core, a glowing ring and soot.</summary>
internal sealed class Burn : DiscBrush
{
    public static readonly Burn Brush = new();

    private const float CoreEdge = 0.3f;
    private const float RingEdge = 0.55f;
    private const float Soot = 0.08f;

    private readonly NoiseField _shape = NoiseField.Scaled(0.12f, 100, 200);
    private readonly NoiseField _grain = NoiseField.Scaled(0.28f, 300, 100);
    private readonly NoiseField _mottle = NoiseField.Shifted(800, 900, 0.22f);

    protected override Color Shade(Color skin, int x, int y, float distance, RandomStream chance)
    {
        var (shape, grain) = (_shape[x, y], _grain[x, y]);
        // With shape and grain both 0.5, distance 0.8 gives 0.4; with 0.4 and 0.6 at the rim the
        // sum is -0.12, clamped to 0.
        var heat = Scalars.Clamp01(1.4f - (1.5f * distance) + (1.3f * shape) - (0.9f * grain));
        if (heat <= 0.1f)
        {
            return skin;
        }

        // A core pixel that fails the draw falls through to the ring colours, which speckles the
        // core.
        if (distance < CoreEdge && chance.Next() < 0.8f * heat)
        {
            var alpha = skin.A * 0.25f * (1 - (distance / CoreEdge));
            return new Color(float.Lerp(skin.R, 0.03f, 0.9f), skin.G * 0.15f, skin.B * 0.15f, alpha);
        }

        if (distance < RingEdge)
        {
            var glow = ((0.5f * shape) + 0.6f) * (0.25f + (0.75f * Scalars.Clamp01(grain)));
            return new Color(glow, 0.05f * Scalars.Clamp01(1 - shape), 0, 0.6f + (0.4f * heat));
        }

        var cover = 0.6f * Scalars.Clamp01(0.9f - (0.7f * distance) + (0.6f * _mottle[x, y]));
        return Color.Lerp(skin, new Color(Soot, Soot, Soot, skin.A), cover);
    }
}

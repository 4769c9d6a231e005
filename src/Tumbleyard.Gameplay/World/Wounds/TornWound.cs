namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>A ragged wound. From the middle out: holes, deep flesh, raw flesh and bruised skin.</summary>
internal abstract class TornWound(NoiseField shape, NoiseField grain, NoiseField mottle) : DiscBrush
{
    protected sealed override Color Shade(Color skin, int x, int y, float distance, RandomStream chance)
    {
        var (a, b) = (shape[x, y], grain[x, y]);
        // The chance is drawn only where a hole can be torn: the holes come as often, for far fewer draws.
        return (1 - distance + (0.25f * a)) switch
        {
            > 0.9f when chance.Next() < (distance < 0.15f ? 0.0375f : 0.25f) => Color.Clear,
            > 0.75f => Deep(Scalars.Clamp01(a), Scalars.Clamp01(b)),
            > 0.4f => Raw(skin.A, Scalars.Clamp01((0.7f * a) + (0.3f * b)), Scalars.Clamp01(b)),
            _ => Bruised(skin, mottle[x, y]),
        };
    }

    protected abstract Color Deep(float shape, float grain);

    protected abstract Color Raw(float alpha, float blend, float grain);

    protected abstract Color Bruised(Color skin, float mottle);
}

namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>Repaints the visible pixels of a disc.</summary>
internal abstract class DiscBrush
{
    private const float FaintestAlpha = 0.01f;

    /// <summary>A disc of no radius paints nothing.</summary>
    public void Paint(Texture texture, (int X, int Y) centre, int radius)
    {
        if (radius <= 0)
        {
            return;
        }

        var chance = Dice.Rules.Fork();
        var pixels = texture.Pixels;
        for (var y = Math.Max(0, centre.Y - radius); y <= Math.Min(texture.Height - 1, centre.Y + radius); y++)
        {
            for (var x = Math.Max(0, centre.X - radius); x <= Math.Min(texture.Width - 1, centre.X + radius); x++)
            {
                ref var pixel = ref pixels[(y * texture.Width) + x];
                var distance = new Vector2(x - centre.X, y - centre.Y).Length() / radius;
                if (distance <= 1 && pixel.A > FaintestAlpha * byte.MaxValue)
                {
                    pixel = Pixel.From(Shade(pixel.ToColor(), x, y, distance, chance));
                }
            }
        }
    }

    /// <summary>The new colour of a pixel that lies <paramref name="distance"/> radii from the centre.</summary>
    protected abstract Color Shade(Color skin, int x, int y, float distance, RandomStream chance);
}

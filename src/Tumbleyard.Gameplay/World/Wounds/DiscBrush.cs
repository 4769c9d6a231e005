using System.Runtime.CompilerServices;

namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>Repaints the visible pixels of a disc.</summary>
internal abstract class DiscBrush
{
    private const float FaintestAlpha = 0.01f;

    /// <summary>A disc of no radius paints nothing.</summary>
    /// <returns>How many pixels it looked at.</returns>
    // Compiled in full at once, so that its loops are not recompiled in the middle of a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Paint(Texture texture, (int X, int Y) centre, int radius)
    {
        if (radius <= 0)
        {
            return 0;
        }

        var chance = Dice.Rules.Fork();
        var width = texture.Width;
        var pixels = texture.Pixels;
        var (bottom, top) = (Math.Max(0, centre.Y - radius), Math.Min(texture.Height - 1, centre.Y + radius));
        var looked = 0;
        for (var y = bottom; y <= top; y++)
        {
            // A blast is often wider than the limb, and much of the limb's picture is clear: both are passed by cheaply.
            var dy = y - centre.Y;
            var reach = (int)MathF.Sqrt((radius * radius) - (dy * dy)) + 1;
            var row = pixels.Slice(y * width, width);
            var (left, right) = (Math.Max(0, centre.X - reach), Math.Min(width - 1, centre.X + reach));
            looked += Math.Max(0, right - left + 1);
            for (var x = left; x <= right; x++)
            {
                ref var pixel = ref row[x];
                if (pixel.A <= FaintestAlpha * byte.MaxValue)
                {
                    continue;
                }

                var dx = x - centre.X;
                var distance = MathF.Sqrt((dx * dx) + (dy * dy)) / radius;
                if (distance <= 1)
                {
                    pixel = Pixel.From(Shade(pixel.ToColor(), x, y, distance, chance));
                }
            }
        }

        return looked;
    }

    /// <summary>The new colour of a pixel that lies <paramref name="distance"/> radii from the centre.</summary>
    protected abstract Color Shade(Color skin, int x, int y, float distance, RandomStream chance);
}

/*
 * Walks over the scaled target area and looks up a source pixel for each place, so enlarging
 * leaves no gaps; ink replaces the old pixel, alpha included, without blending.
 */
namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>Prints one picture onto another, over clear pixels too.</summary>
internal static class Stamp
{
    private const float FaintestAlpha = 0.01f;

    public static void Paint(Texture texture, (int X, int Y) centre, Texture block, float scale, int quarterTurns)
    {
        var (width, height) = ((int)MathF.Round(block.Width * scale), (int)MathF.Round(block.Height * scale));
        var (left, bottom) = (centre.X - (width / 2), centre.Y - (height / 2));
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (sx, sy) = ((int)(column / scale), (int)(row / scale));
                // In a block 4 wide, one turn reads (1, 3) for (0, 1). Any value other than 0, 1
                // or 2 counts as three turns.
                var (x, y) = quarterTurns switch
                {
                    0 => (sx, sy),
                    1 => (sy, block.Width - 1 - sx),
                    2 => (block.Width - 1 - sx, block.Height - 1 - sy),
                    _ => (block.Height - 1 - sy, sx),
                };
                // Turned coordinates can leave a block that is not square, so both pairs are
                // checked.
                if (block.Contains(sx, sy) && block.Contains(x, y) && texture.Contains(left + column, bottom + row)
                    && block[x, y] is { A: >= FaintestAlpha } ink)
                {
                    texture[left + column, bottom + row] = ink;
                }
            }
        }
    }
}

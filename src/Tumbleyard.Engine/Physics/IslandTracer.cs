using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tumbleyard.Engine.Physics;

/// <summary>Finds the islands of visible pixels in a texture, and walks round them.</summary>
internal static class IslandTracer
{
    // Outlines are simplified by as many pixels anyway, so looking at one in each cell loses nothing.
    private const int CellSize = 4;
    private const int SmallestIsland = 64 / (CellSize * CellSize);
    private const int MostIslands = 8;

    // Low enough that half-transparent flesh still counts.
    private const byte Visible = 32;

    [ThreadStatic]
    private static List<Vector2>? _ring;

    private enum Cell : byte
    {
        Clear,
        Solid,
        Counted,
    }

    /// <summary>The outer edge, in pixels, of each of the largest islands, closed by its first point.</summary>
    // This and its loops are compiled in full at once, or they would be recompiled in the middle of a frame, for some 7 ms.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<Vector2[]> Trace(Texture texture)
    {
        // A clear border spares every bounds test.
        var (columns, rows) = ((texture.Width / CellSize) + 2, (texture.Height / CellSize) + 2);
        var cells = ArrayPool<Cell>.Shared.Rent(columns * rows);
        var queue = ArrayPool<int>.Shared.Rent(columns * rows);
        try
        {
            Array.Clear(cells, 0, columns * rows);
            ReadOnlySpan<Pixel> pixels = texture.Pixels;
            var middle = CellSize / 2 * (texture.Width + 1);
            for (var row = 1; row < rows - 1; row++)
            {
                var first = (((row - 1) * texture.Width) - 1) * CellSize;
                for (var column = 1; column < columns - 1; column++)
                {
                    cells[(row * columns) + column] =
                        pixels[first + (column * CellSize) + middle].A >= Visible ? Cell.Solid : Cell.Clear;
                }
            }

            List<(int First, int Area)> islands = [];
            for (var i = columns; i < (rows - 1) * columns; i++)
            {
                if (cells[i] == Cell.Solid)
                {
                    islands.Add((i, Flood(cells, queue, columns, i)));
                }
            }

            return
            [
                .. islands.Where(island => island.Area >= SmallestIsland).OrderByDescending(island => island.Area)
                    .Take(MostIslands).Select(island => WalkRound(cells, columns, island.First)),
            ];
        }
        finally
        {
            ArrayPool<int>.Shared.Return(queue);
            ArrayPool<Cell>.Shared.Return(cells);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Flood(Cell[] cells, int[] queue, int columns, int first)
    {
        cells[first] = Cell.Counted;
        queue[0] = first;
        var count = 1;
        for (var i = 0; i < count; i++)
        {
            var cell = queue[i];
            Visit(cell - 1);
            Visit(cell + 1);
            Visit(cell - columns);
            Visit(cell + columns);
        }

        return count;

        void Visit(int cell)
        {
            if (cells[cell] == Cell.Solid)
            {
                cells[cell] = Cell.Counted;
                queue[count++] = cell;
            }
        }
    }

    // Keeps the island on the left, and notes the middle of each cell edge. Corners would touch where two cells meet
    // diagonally; middles never do, so the ring is always a valid polygon.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2[] WalkRound(Cell[] cells, int columns, int first)
    {
        ReadOnlySpan<int> steps = [1, columns, -1, -columns];
        ReadOnlySpan<Vector2> outward = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];
        var ring = _ring ??= [];
        ring.Clear();
        var (cell, heading) = (first, 0);
        do
        {
            var (row, column) = Math.DivRem(cell, columns);
            var point = (new Vector2(column - 0.5f, row - 0.5f) + (outward[heading] / 2)) * CellSize;
            if (ring is [.., var before, var last] && Vector2.Dot((last - before).Perpendicular(), point - last) == 0)
            {
                ring.RemoveAt(ring.Count - 1);
            }

            ring.Add(point);
            var (ahead, right) = (cell + steps[heading], (heading + 3) % 4);
            (cell, heading) = cells[ahead] == Cell.Clear ? (cell, (heading + 1) % 4)
                : cells[ahead + steps[right]] == Cell.Clear ? (ahead, heading)
                : (ahead + steps[right], right);
        }
        while (cell != first || heading != 0);

        ring.Add(ring[0]);
        return [.. ring];
    }
}

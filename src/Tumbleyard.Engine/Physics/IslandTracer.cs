using System.Buffers;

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

    private enum Cell : byte
    {
        Clear,
        Solid,
        Counted,
    }

    /// <summary>The outer edge, in pixels, of each of the largest islands.</summary>
    public static List<List<Vector2>> Trace(Texture texture)
    {
        // A clear border spares every bounds test.
        var (columns, rows) = ((texture.Width / CellSize) + 2, (texture.Height / CellSize) + 2);
        var cells = new Cell[columns * rows];
        var pixels = texture.Pixels;
        var middle = CellSize / 2 * (texture.Width + 1);
        for (var row = 1; row < rows - 1; row++)
        {
            for (var column = 1; column < columns - 1; column++)
            {
                var alpha = pixels[((((row - 1) * texture.Width) + column - 1) * CellSize) + middle].A;
                cells[(row * columns) + column] = alpha >= Visible ? Cell.Solid : Cell.Clear;
            }
        }

        List<(int First, int Area)> islands = [];
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] == Cell.Solid)
            {
                islands.Add((i, Flood(cells, columns, i)));
            }
        }

        return
        [
            .. islands.Where(island => island.Area >= SmallestIsland).OrderByDescending(island => island.Area).Take(MostIslands)
                .Select(island => WalkRound(cells, columns, island.First)),
        ];
    }

    private static int Flood(Cell[] cells, int columns, int first)
    {
        var queue = ArrayPool<int>.Shared.Rent(cells.Length);
        var count = 0;
        Visit(first);
        for (var i = 0; i < count; i++)
        {
            Visit(queue[i] - 1);
            Visit(queue[i] + 1);
            Visit(queue[i] - columns);
            Visit(queue[i] + columns);
        }

        ArrayPool<int>.Shared.Return(queue);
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
    private static List<Vector2> WalkRound(Cell[] cells, int columns, int first)
    {
        ReadOnlySpan<int> steps = [1, columns, -1, -columns];
        ReadOnlySpan<Vector2> outward = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];
        List<Vector2> ring = [];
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

        return ring;
    }
}

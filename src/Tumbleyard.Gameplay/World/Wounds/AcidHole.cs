namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>What acid leaves: a round hole with a green rim, never outside the silhouette.</summary>
internal static class AcidHole
{
    private const int SmallestRadius = 3;
    private const int RimWidth = 2;

    public static void Paint(Texture texture, (int X, int Y) centre, int radius)
    {
        radius = Math.Max(radius, SmallestRadius);
        for (var i = -radius; i <= radius; i++)
        {
            var (edge, rim) = (Dx(i, radius), Dx(i, radius - RimWidth));
            for (var j = -edge; j <= edge; j++)
            {
                var (x, y) = (centre.X + i, centre.Y + j);
                if (texture.Contains(x, y) && texture[x, y].A > 0)
                {
                    texture[x, y] = Math.Abs(j) >= rim ? Color.Green : Color.Clear;
                }
            }
        }
    }

    /// <summary>Half the height of a disc, at a column counted from its centre.</summary>
    private static int Dx(int column, int radius) =>
        (int)MathF.Round(MathF.Sqrt(Math.Max(0, (column + radius) * (radius - column))));
}

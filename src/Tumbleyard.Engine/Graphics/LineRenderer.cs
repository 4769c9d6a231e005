/*
 * Draws the points as a strip of quads, once for each stroke. The outer Draw measures the whole
 * line first, because texture position and taper both go by the share of that length already
 * travelled. The inner Draw then walks the points, gives each a left and a right edge vertex, and
 * joins them to the pair before.
 */
namespace Tumbleyard.Engine.Graphics;

/// <summary>Draws a ribbon through a list of points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width from the start (0) to the end (1).</summary>
    public Curve? Taper { get; set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<LineStroke> Strokes { get; set; } = [new()];

    /// <summary>Makes it a straight line.</summary>
    public void SetEnds(Vector2 start, Vector2 end) => SetPoints([start, end]);

    /// <summary>
    /// The points are copied, so the caller may reuse its buffer.
    /// </summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>Sets the <see cref="LineStroke.Tiling"/> of the strokes of that name, if there are any.</summary>
    public void SetTiling(string strokeName, Vector2 tiling)
    {
        for (var i = 0; i < Strokes.Count; i++)
        {
            if (Strokes[i].Name == strokeName)
            {
                Strokes[i].Tiling = tiling;
            }
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            length += Vector2.Distance(Points[i - 1], Points[i]);
        }

        // Fewer than two points, or points that all coincide, have no length: nothing is drawn,
        // and the division by length below is never by zero.
        for (var i = 0; length > 0 && i < Strokes.Count; i++)
        {
            Draw(list, Strokes[i], length);
        }
    }

    private void Draw(DrawList list, LineStroke stroke, float length)
    {
        var tint = Pixel.Tint(stroke.Color * Color, stroke.IsAdditive || IsAdditive);
        var tiles = length / stroke.TileLength ?? stroke.Tiling.X;
        var scroll = Clock.Now * stroke.ScrollSpeed % 1;
        var travelled = 0f;
        (Vertex Left, Vertex Right) previous = default;
        for (var i = 0; i < Points.Count; i++)
        {
            var (before, point, after) = (Points[Math.Max(i - 1, 0)], Points[i], Points[Math.Min(i + 1, Points.Count - 1)]);
            travelled += Vector2.Distance(before, point);
            var along = travelled / length;
            var halfWidth = Width * stroke.Width * (Taper?.Evaluate(along) ?? 1) / 2;
            // The directions in and out are added, so the edge at a bend lies across their average
            // and both neighbouring quads share it.
            var side = ((point - before).Unit() + (after - point).Unit()).Unit().Perpendicular() * halfWidth;
            var u = (along * tiles) - scroll;
            var left = new Vertex(point + side, new Vector2(u, stroke.Tiling.Y), tint);
            var right = new Vertex(point - side, new Vector2(u, 0), tint);
            if (i > 0)
            {
                // Corners must go round the edge, or the quad's two triangles would cross.
                list.Quad(stroke.Texture, previous.Right, right, left, previous.Left);
            }

            previous = (left, right);
        }
    }
}

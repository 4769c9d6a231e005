using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A frame's picture as textured triangles, back to front. The host draws it with premultiplied blending.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = new(4096);
    private readonly List<int> _indices = new(6144);
    private readonly List<Batch> _batches = new(256);
    private Rect _screen;

    /// <summary>What lies behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Takes the points that are drawn next to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Limits what is drawn next, in screen pixels.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Whether anything within a radius of a point, both given before <see cref="Transform"/>, could be on the screen.
    /// </summary>
    public bool MaySee(Vector2 point, float radius) =>
        _screen.Grown(radius * Transform.M11).Contains(Vector2.Transform(point, Transform));

    public void Sprite(Sprite sprite, in Pose pose, Pixel tint) => Quad(sprite.Texture, sprite.Bounds, Rect.Unit, pose, tint);

    /// <summary>Draws the part <paramref name="uv"/> of a texture over an area that is local to a pose.</summary>
    public void Quad(Texture texture, in Rect area, in Rect uv, in Pose pose, Pixel tint) => Quad(
        texture,
        new Vertex(pose.ToWorld(area.Min), uv.Min, tint),
        new Vertex(pose.ToWorld(new Vector2(area.Max.X, area.Min.Y)), new Vector2(uv.Max.X, uv.Min.Y), tint),
        new Vertex(pose.ToWorld(area.Max), uv.Max, tint),
        new Vertex(pose.ToWorld(new Vector2(area.Min.X, area.Max.Y)), new Vector2(uv.Min.X, uv.Max.Y), tint));

    /// <summary>Draws four corners, given in order round the edge and before <see cref="Transform"/>.</summary>
    public void Quad(Texture texture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        (a, b, c, d) = (OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d));
        if (!Rect.Bounding(a.Position, b.Position, c.Position, d.Position).Overlaps(Clip ?? _screen))
        {
            return;
        }

        if (_batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
        {
            _batches[^1] = last with { IndexCount = last.IndexCount + 6 };
        }
        else
        {
            _batches.Add(new Batch(texture, _indices.Count, 6, Clip));
        }

        var first = _vertices.Count;

        // Loose arguments go as a span on the stack; in brackets they would be a new array for every quad.
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    internal void Begin(Vector2 screenSize)
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _screen = new Rect(Vector2.Zero, screenSize);
        Transform = Matrix3x2.Identity;
        Clip = null;
    }

    private Vertex OnScreen(in Vertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, Transform) };
}

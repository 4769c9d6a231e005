using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A frame's picture as textured triangles, back to front. The host draws it with premultiplied blending.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = new(4096);
    private readonly List<int> _indices = new(6144);
    private readonly List<Batch> _batches = new(256);
    private Rect _screen;
    private Matrix3x2 _transform;
    private Rect? _clip;

    // Where a quad can show: the clip, or else the screen.
    private Rect _bounds;

    // How far on the screen, along each axis, a unit of length before the transform can reach.
    private Vector2 _reach;

    /// <summary>What lies behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Takes the points that are drawn next to screen pixels.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _reach = new Vector2(new Vector2(value.M11, value.M21).Length(), new Vector2(value.M12, value.M22).Length());
        }
    }

    /// <summary>Limits what is drawn next, in screen pixels.</summary>
    public Rect? Clip
    {
        get => _clip;
        set => (_clip, _bounds) = (value, value ?? _screen);
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Whether anything within a radius of a point, both given before <see cref="Transform"/>, could be on the screen.
    /// </summary>
    public bool MaySee(Vector2 point, float radius) =>
        _screen.Grown(radius * _transform.M11).Contains(Vector2.Transform(point, _transform));

    public void Sprite(Sprite sprite, in Pose pose, Pixel tint) => Quad(sprite.Texture, sprite.Bounds, Rect.Unit, pose, tint);

    /// <summary>Draws the part <paramref name="uv"/> of a texture over an area that is local to a pose.</summary>
    public void Quad(Texture texture, in Rect area, in Rect uv, in Pose pose, Pixel tint) =>
        Quad(texture, area, uv, pose.Position, pose.Right, pose.Scale, tint);

    /// <summary>
    /// Whether anything within a radius of a point, given before <see cref="Transform"/>, could fall where a quad is drawn.
    /// Unlike <see cref="MaySee"/>, it never misses: it allows for a turning transform and for the clip.
    /// </summary>
    internal bool MayShow(Vector2 point, float radius)
    {
        var centre = Vector2.Transform(point, _transform);
        var reach = (radius * _reach) + Vector2.One;
        return centre.X + reach.X >= _bounds.Min.X && centre.X - reach.X <= _bounds.Max.X
            && centre.Y + reach.Y >= _bounds.Min.Y && centre.Y - reach.Y <= _bounds.Max.Y;
    }

    /// <summary>A quad on a pose given by its parts, with <paramref name="right"/> the direction of its rotation.</summary>
    internal void Quad(Texture texture, in Rect area, in Rect uv, Vector2 position, Vector2 right, Vector2 scale, Pixel tint)
    {
        // The pose and the transform are both affine: the corners are one point and two screen axes apart.
        var origin = Vector2.Transform(position, _transform);
        var across = Vector2.TransformNormal(right * scale.X, _transform);
        var up = Vector2.TransformNormal(right.Perpendicular() * scale.Y, _transform);
        var (left, bottom, farRight, top) = (across * area.Min.X, up * area.Min.Y, across * area.Max.X, up * area.Max.Y);
        var a = origin + left + bottom;
        var b = origin + farRight + bottom;
        var c = origin + farRight + top;
        var d = origin + left + top;
        if (!Rect.Bounding(a, b, c, d).Overlaps(_bounds))
        {
            return;
        }

        Add(
            texture,
            new Vertex(a, uv.Min, tint),
            new Vertex(b, new Vector2(uv.Max.X, uv.Min.Y), tint),
            new Vertex(c, uv.Max, tint),
            new Vertex(d, new Vector2(uv.Min.X, uv.Max.Y), tint));
    }

    /// <summary>Draws four corners, given in order round the edge and before <see cref="Transform"/>.</summary>
    public void Quad(Texture texture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        (a, b, c, d) = (OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d));
        if (!Rect.Bounding(a.Position, b.Position, c.Position, d.Position).Overlaps(_bounds))
        {
            return;
        }

        Add(texture, a, b, c, d);
    }

    private void Add(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.Length > 0 && batches[^1].Texture == texture && batches[^1].Clip == _clip)
        {
            batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + 6 };
        }
        else
        {
            _batches.Add(new Batch(texture, _indices.Count, 6, _clip));
        }

        // Written in place: a quad is four vertices and six indices, and there are thousands of quads in a frame.
        var first = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, first + 4);
        var vertices = CollectionsMarshal.AsSpan(_vertices)[first..];
        (vertices[0], vertices[1], vertices[2], vertices[3]) = (a, b, c, d);

        var at = _indices.Count;
        CollectionsMarshal.SetCount(_indices, at + 6);
        var indices = CollectionsMarshal.AsSpan(_indices)[at..];
        (indices[0], indices[1], indices[2]) = (first, first + 1, first + 2);
        (indices[3], indices[4], indices[5]) = (first, first + 2, first + 3);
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

    private Vertex OnScreen(in Vertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, _transform) };
}

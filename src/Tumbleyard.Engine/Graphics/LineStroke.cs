namespace Tumbleyard.Engine.Graphics;

/// <summary>One coat of paint along a line. A beam might have a wide glow, a crackle and a bright core.</summary>
public sealed class LineStroke
{
    /// <summary>What code finds it by.</summary>
    public string Name { get; init; } = string.Empty;

    /// <summary>Its x runs along the line. To tile or scroll, it must have <see cref="Texture.Repeats"/> set.</summary>
    public Texture Texture { get; set; } = Sprite.White.Texture;

    public Color Color { get; set; } = Color.White;

    public bool IsAdditive { get; set; }

    /// <summary>As a share of the line's width.</summary>
    public float Width { get; set; } = 1;

    /// <summary>How often the texture fits along the whole line, and across it.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>When set, the texture repeats at this length in world units, however long the line.</summary>
    public float? TileLength { get; set; }

    /// <summary>Tiles a second by which the texture flows toward the end.</summary>
    public float ScrollSpeed { get; set; }
}

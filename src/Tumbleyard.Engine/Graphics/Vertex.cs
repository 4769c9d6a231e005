using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In screen pixels from the lower left.</param>
/// <param name="Uv">From (0, 0) at the texture's first pixel to (1, 1).</param>
/// <param name="Tint">Premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Pixel Tint);

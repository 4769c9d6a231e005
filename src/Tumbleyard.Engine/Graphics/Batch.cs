namespace Tumbleyard.Engine.Graphics;

/// <summary>Consecutive triangles with one texture and, in screen pixels, one clip rectangle or none.</summary>
public readonly record struct Batch(Texture Texture, int FirstIndex, int IndexCount, Rect? Clip);

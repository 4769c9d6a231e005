namespace Tumbleyard.Engine.Graphics;

/// <summary>
/// One moving piece of an <see cref="SvgSheet"/>. Points are in world units from the centre of the sheet, y up.
/// </summary>
/// <param name="Name">The id of its group.</param>
/// <param name="Parent">The part that its marker hangs it on, if any.</param>
/// <param name="Sprite">The piece alone, trimmed, with its pivot at <paramref name="Pivot"/>.</param>
/// <param name="Pivot">Its marker, or without one its centre.</param>
/// <param name="Centre">The centre of the trimmed picture.</param>
public sealed record SvgPart(string Name, string? Parent, Sprite Sprite, Vector2 Pivot, Vector2 Centre);

namespace Tumbleyard.Content.Backgrounds;

/// <summary>A place in which the field can stand.</summary>
public sealed record Backdrop(string Title, string Folder, Sprite Thumbnail, Template Template);

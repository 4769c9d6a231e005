namespace Tumbleyard.Engine.Graphics;

/// <summary>Short ways for a template to add renderers.</summary>
public static class GraphicsBuilder
{
    public static SpriteRenderer AddSprite(this SceneObject owner, Sprite sprite, int order = 0) =>
        owner.Add(new SpriteRenderer { Sprite = sprite, Order = order });

    /// <summary>
    /// Adds a part of a sheet as a child at its pivot, for an owner that stands at the sheet's point <paramref name="origin"/>.
    /// </summary>
    public static SceneObject AddPart(this SceneObject owner, SvgPart part, Vector2 origin = default, int order = 0) =>
        owner.AddChild(part.Name, part.Pivot - origin, child => child.AddSprite(part.Sprite, order));
}

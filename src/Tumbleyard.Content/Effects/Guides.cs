using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Effects;

/// <summary>What shows the player where an item will go. Inked like the actors, so that it reads on any background.</summary>
public static class Guides
{
    private static readonly Texture Chevron = Art.Strip("effects/chevron");

    /// <summary>Marching chevrons that end in a sight.</summary>
    public static LineRenderer AddAimLine(this SceneObject owner)
    {
        var line = owner.AddPathLine(Hues.Yellow);
        owner.AddSight(() => line.Points[^1], when: () => line is { Enabled: true, Points.Count: > 0 });
        return line;
    }

    /// <summary>Marching chevrons along whatever points the line is given.</summary>
    public static LineRenderer AddPathLine(this SceneObject owner, Color color) => owner.Add(new LineRenderer
    {
        Width = 1,
        Order = Depth.Item - 3,
        Strokes = [new() { Texture = Chevron, Color = color, TileLength = 1.15f, ScrollSpeed = 5 }],
    });

    /// <summary>Crosshairs on a point of the world, for as long as a condition holds.</summary>
    public static void AddSight(this SceneObject owner, Func<Vector2> point, Func<bool> when, float size = 1)
    {
        var sight = owner.AddChild("sight", sight =>
        {
            sight.SetActive(false);
            sight.LocalScale = new Vector2(size);
            sight.AddSprite(Art.Sprite("military/reticle"), Depth.Guide);
            sight.Add(new PinnedTo(point));
            sight.Add(new Spinner(90));
            sight.Add(new Throb(0.08f, perSecond: 3));
        });
        owner.Add(new ShownWhile(sight, when));
    }

    /// <summary>A faint picture of an item that is not there yet, for as long as its guide line shows.</summary>
    public static SceneObject AddPreview(this SceneObject owner, Sprite sprite, LineRenderer line)
    {
        var preview = owner.AddChild(
            "preview", preview => preview.AddSprite(sprite, Depth.Item).Color = new Color(1, 1, 1, 0.6f));
        owner.Add(new ShownWhile(preview, () => line.Enabled));
        return preview;
    }
}

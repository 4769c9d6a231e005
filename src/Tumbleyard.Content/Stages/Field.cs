using Fenwise.Lorquist;

namespace Tumbleyard.Content.Stages;

/// <summary>The playing field: its measures, its ground and its walls.</summary>
public static class Field
{
    /// <summary>From the middle to a wall: just out of the default view, so that what is thrown soon comes back.</summary>
    public const float HalfWidth = 32;

    // Vehicles enter at the edge of the view, wherever the camera is.
    private static readonly Vector2 GroundSize = new(800, 20);

    // Thicker than anything travels in a step, and higher than the hardest throw.
    private static readonly Vector2 WallSize = new(20, 1200);

    public static void AddTo(SceneObject scene) => scene.AddChild("Field", field =>
    {
        AddSolid(field, "Ground", Layers.Ground, new Vector2(0, -GroundSize.Y / 2), GroundSize, friction: 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var centre = new Vector2(side * (HalfWidth + (WallSize.X / 2)), (WallSize.Y / 2) - GroundSize.Y);
            AddSolid(field, "Wall", Layers.Wall, centre, WallSize, friction: 0);
        }
    });

    private static void AddSolid(SceneObject field, string name, Layer layer, Vector2 centre, Vector2 size, float friction) =>
        field.AddChild(name, centre, solid =>
        {
            solid.Layer = layer;
            solid.Tag = TagAndLayer.GroundTag;
            solid.AddBox(size).Friction = friction;
        });
}

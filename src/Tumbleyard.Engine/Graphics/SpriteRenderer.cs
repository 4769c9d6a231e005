namespace Tumbleyard.Engine.Graphics;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The axis-aligned box round the sprite in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = Sprite?.Bounds ?? default;
            ref readonly var pose = ref Owner.Pose;
            return Rect.Bounding(
                pose.ToWorld(min), pose.ToWorld(min with { X = max.X }), pose.ToWorld(max), pose.ToWorld(min with { Y = max.Y }));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
        {
            list.Sprite(Sprite, Owner.DrawnPose, Pixel.Tint(Color, IsAdditive));
        }
    }
}

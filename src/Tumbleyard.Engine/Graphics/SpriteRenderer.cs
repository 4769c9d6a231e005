namespace Tumbleyard.Engine.Graphics;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float LongestSmoothing = Body.TopSpeed * Clock.Step;

    private float _reach;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            var (min, max) = value?.Bounds ?? default;
            _reach = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)).Length();
        }
    }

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
        // Most of a crowd is out of sight, and the smoothed pose is the costly part.
        ref readonly var pose = ref Owner.Pose;
        if (Sprite is not null && list.MaySee(pose.Position, (_reach * pose.Scale.Length()) + (2 * LongestSmoothing)))
        {
            list.Sprite(Sprite, Owner.DrawnPose, Pixel.Tint(Color, IsAdditive));
        }
    }
}

namespace Tumbleyard.Engine.UI;

/// <summary>What a box shows. An object has one at most.</summary>
public abstract class Graphic : Component, ITinted
{
    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, Box box, Pixel tint);

    /// <summary>
    /// The pose in which to draw an area that is measured in the box's texture pixels. At rest it puts the area's corner
    /// on a whole screen pixel, so that nothing is resampled.
    /// </summary>
    private protected static Pose PixelPose(Box box, in Rect area)
    {
        var pose = box.Owner.Pose with { Scale = box.Owner.Pose.Scale / box.Sharpness };
        var corner = pose.ToWorld(area.Min);
        return box.IsStill ? pose with { Position = pose.Position + Vector2.Round(corner) - corner } : pose;
    }
}

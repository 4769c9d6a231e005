namespace Tumbleyard.Content.Characters;

/// <summary>A soft patch on the ground under a picture, smaller and fainter the higher that is.</summary>
public sealed class GroundShadow : Renderer
{
    private const float Opacity = 0.4f;
    private const float GoneAtHeight = 34;

    private static readonly Sprite Patch = Art.Sprite("effects/shadow");

    public GroundShadow() => Order = Depth.Shadow;

    /// <summary>The shadow fades and vanishes with it.</summary>
    public required SpriteRenderer Caster { get; init; }

    public float Width { get; init; } = 5.5f;

    protected override void Draw(DrawList list)
    {
        // Most of a crowd is out of sight, and the smoothed pose is the costly part.
        var reach = Width + (2 * Body.TopSpeed * Clock.Step);
        if (!Caster.IsRunning || !list.MaySee(Caster.Owner.Pose.Position with { Y = 0 }, reach))
        {
            return;
        }

        var place = Caster.Owner.DrawnPose.Position;
        var nearness = Scalars.Fraction(GoneAtHeight, 0, place.Y);
        var scale = new Vector2(Width / Patch.Size.X * float.Lerp(0.4f, 1.1f, nearness));
        var tint = Pixel.Tint(Color with { A = Caster.Color.A * Opacity * nearness });
        list.Sprite(Patch, new Pose(place with { Y = 0 }, 0, scale), tint);
    }
}

using Tumbleyard.Content.Stages;

namespace Tumbleyard.Content.Backgrounds;

/// <summary>A picture that seems far away, because it goes part of the way with the camera. Its foot is on its object.</summary>
public sealed class ParallaxLayer(Sprite picture) : Renderer
{
    /// <summary>The share of the camera's travel that it follows: 0 stands on the field, 1 is infinitely far.</summary>
    public Vector2 Follow { get; init; }

    /// <summary>In world units a second, to the right.</summary>
    public float Drift { get; init; }

    /// <summary>Repeats across the whole view.</summary>
    public bool Tiles { get; init; } = true;

    /// <summary>Its lowest row continues to the bottom of the view, so no sky shows beneath it.</summary>
    public bool ReachesDown { get; init; }

    protected override void OnCreate() => picture.Texture.Repeats = Tiles;

    protected override void Draw(DrawList list)
    {
        var (cover, size) = (Sky.Cover, picture.Size);
        var corner = Owner.Position + ((cover.Centre - FieldManagers.CameraHome) * Follow);
        corner.X += (Clock.Now * Drift % size.X) - (size.X / 2);
        var (left, right) = Tiles ? (cover.Min.X, cover.Max.X) : (corner.X, corner.X + size.X);
        var (uLeft, uRight) = ((left - corner.X) / size.X, (right - corner.X) / size.X);

        DrawBand(corner.Y, corner.Y + size.Y, vTop: 1);
        if (ReachesDown && cover.Min.Y < corner.Y)
        {
            DrawBand(cover.Min.Y, corner.Y, vTop: 0);
        }

        void DrawBand(float bottom, float top, float vTop) => list.Quad(
            picture.Texture,
            new Rect(new Vector2(left, bottom), new Vector2(right, top)),
            new Rect(new Vector2(uLeft, 0), new Vector2(uRight, vTop)),
            Pose.Identity,
            Pixel.Tint(Color, IsAdditive));
    }
}

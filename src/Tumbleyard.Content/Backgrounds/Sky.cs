using Tumbleyard.Content.Stages;

namespace Tumbleyard.Content.Backgrounds;

/// <summary>Stretches a picture over the view. The glow of the horizon sinks out of sight as the camera climbs.</summary>
public sealed class Sky(Sprite picture) : Renderer
{
    private const float TopOfTheSky = 60;
    private const float HorizonShare = 0.6f;

    /// <summary>The view, with room for the hardest camera shake.</summary>
    public static Rect Cover => Camera.Main.View.Grown(1.5f);

    protected override void Draw(DrawList list)
    {
        var cover = Cover;
        var sunk = HorizonShare * Scalars.Fraction(FieldManagers.CameraHome.Y, TopOfTheSky, cover.Centre.Y);
        list.Quad(picture.Texture, cover, new Rect(new Vector2(0, sunk), Vector2.One), Pose.Identity, Pixel.Tint(Color));
    }
}

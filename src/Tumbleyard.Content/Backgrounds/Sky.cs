namespace Tumbleyard.Content.Backgrounds;

/// <summary>Stretches a picture over whatever the camera sees.</summary>
public sealed class Sky(Sprite picture) : Renderer
{
    /// <summary>The view, with room for the hardest camera shake.</summary>
    public static Rect Cover => Camera.Main.View.Grown(1.5f);

    protected override void Draw(DrawList list) => list.Quad(picture.Texture, Cover, Rect.Unit, Pose.Identity, Pixel.Tint(Color, false));
}

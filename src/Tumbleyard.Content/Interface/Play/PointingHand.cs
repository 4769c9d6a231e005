namespace Tumbleyard.Content.Interface.Play;

/// <summary>The gloved hand of the guide and the clips.</summary>
public static class PointingHand
{
    /// <summary>Adds an object whose position is the fingertip. Unturned, the finger points up.</summary>
    public static SceneObject AddTo(SceneObject parent) =>
        parent.AddChild("Hand", hand => hand.AddImage("ui/hand", new Box(80, 97)).At(12, -44));
}

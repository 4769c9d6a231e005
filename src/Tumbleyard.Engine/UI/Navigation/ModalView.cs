namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>A popup. Its object is the backdrop that takes all input, and its first child the window that springs up.</summary>
public class ModalView : View
{
    private const float SmallestScale = 0.7f;

    protected internal override void OnCreate() => Owner.Require<Box>().CatchesPointer = true;

    protected internal override void ShowPresence(float presence)
    {
        base.ShowPresence(presence);
        Owner.Children[0].LocalScale = new Vector2(float.Lerp(SmallestScale, 1, Ease.OutBack.At(presence)));
    }
}

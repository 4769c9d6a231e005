/*
 * Shows the button's state by swapping one image's sprite; a click does not toggle it here, so
 * callers set it through Mark.
 */
namespace Tumbleyard.Gameplay.Foundation.Buttons;

/// <summary>A button with one picture for selected and one for not.</summary>
public class UISelectedButtton : ButtonClick
{
    public bool isOn;
    public Image? targetImage;
    public required Sprite normal;
    public required Sprite selected;

    /// <summary>
    /// Without an authored targetImage, the owner's own image is required at each use.
    /// </summary>
    public Image buttonImage => targetImage ?? Owner.Require<Image>();

    public virtual void SetSelected() => (buttonImage.Sprite, isOn) = (selected, true);

    public virtual void SetUnSelected() => (buttonImage.Sprite, isOn) = (normal, false);

    public void Mark(bool isSelected)
    {
        if (isSelected)
        {
            SetSelected();
        }
        else
        {
            SetUnSelected();
        }
    }
}

/*
 * A click flips IsOn and then runs the base click handling, so Changed handlers have finished
 * before the base class reacts.
 */
namespace Tumbleyard.Engine.UI;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle(Image image, Sprite on, Sprite off) : Button
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            // Set even when the value stays the same, so assigning the current state still
            // refreshes the picture without raising Changed.
            image.Sprite = value ? on : off;
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    private protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}

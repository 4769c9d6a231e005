namespace Tumbleyard.Engine.UI;

/// <summary>A button that a key can hold down as well as a finger. With both on it, it stays down until both are off.</summary>
public sealed class KeyButton(Keys key) : Button
{
    private bool _isDown;

    public event Action? WentDown;

    public event Action? CameUp;

    private protected override bool IsSunk => _isDown;

    protected internal override void OnFrame()
    {
        var isDown = IsHeld || (Run.Current.Input.Keys & key) != 0;
        if (isDown != _isDown)
        {
            _isDown = isDown;
            (isDown ? WentDown : CameUp)?.Invoke();
        }
    }
}

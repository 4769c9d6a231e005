namespace Tumbleyard.Engine.UI;

/// <summary>A control that is clicked. It swells under the mouse and sinks under a finger.</summary>
public class Button : PointerTarget
{
    private const float ScalePerSecond = 1.2f;

    private float _scale = 1;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>The share by which it swells and sinks.</summary>
    public float Give { get; init; } = 0.06f;

    /// <summary>It has nothing to do yet: it still hears clicks, but neither swells, sinks nor sounds, so it does not
    /// promise what it cannot keep.</summary>
    public bool IsAsleep { get; set; }

    private protected virtual bool IsSunk => IsHeld;

    protected internal override void OnPointerDown(Vector2 pixel) => Pressed?.Invoke();

    protected internal override void OnPointerUp(bool isClick)
    {
        if (isClick)
        {
            if (!IsAsleep)
            {
                Owner.GetInParents<Canvas>()?.PlayClick();
            }

            Click();
        }
    }

    protected internal override void OnAnimate()
    {
        var wanted = IsAsleep ? 1 : IsSunk ? 1 - Give : IsHovered ? 1 + Give : 1;
        if (_scale != wanted)
        {
            var step = ScalePerSecond * Clock.Delta;
            _scale = Math.Clamp(wanted, _scale - step, _scale + step);
            Owner.LocalScale = new Vector2(_scale);
        }
    }

    private protected virtual void Click() => Clicked?.Invoke();
}

namespace Tumbleyard.Engine.UI;

/// <summary>Fades its object and everything below it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set; } = 1;
}

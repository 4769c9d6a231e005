namespace Tumbleyard.Gameplay.Foundation.Buttons;

/// <summary>A button that carries the name of an analytics event.</summary>
public sealed class EventSender : ButtonClick
{
    public string logEvent = string.Empty;
}

/*
 * Spawns a fresh toast under its owner for each message, so several can show at once, and lets
 * each remove itself.
 */
namespace Tumbleyard.Gameplay.Foundation;

/// <summary>Shows a line of text that rises and fades.</summary>
public sealed class ToastMessageLogger : Singleton<ToastMessageLogger>
{
    private const float Lifetime = 2;

    private static readonly Vector2 Start = new(0, -300);
    private static readonly Vector2 Rise = new(0, 100);

    public required Template newmessageObject;

    public void LogMessage(string _message, Color c)
    {
        var toast = Owner.AddChild(newmessageObject, Start);
        var label = toast.GetInChildren<Label>() ?? throw new InvalidOperationException("The toast has no label.");
        (label.Text, label.Color) = (_message, c);
        // Both tweens last two seconds, so the text is clear as the toast reaches y -200 and is
        // removed.
        label.TintTo(Color.Clear, Lifetime);
        toast.MoveLocalTo(Start + Rise, Lifetime).OnCompleted(toast.Remove);
    }
}

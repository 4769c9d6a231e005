namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>The root component of something that a <see cref="ViewContainer"/> shows. It fades in and out.</summary>
public class View : Component
{
    /// <summary>Shows a moment of the transition, from 0 (gone) to 1 (fully there).</summary>
    protected internal virtual void ShowPresence(float presence) =>
        (Owner.Get<CanvasGroup>() ?? Owner.Add(new CanvasGroup())).Opacity = presence;
}

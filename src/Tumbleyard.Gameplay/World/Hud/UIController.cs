using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>Base of the overlays that steer a hero.</summary>
public class UIController : Component
{
    public required ButtonClick closeButton;

    /// <summary>The player has closed the overlay.</summary>
    public event Action? OnExitControl;

    public virtual void ExitControl() => OnExitControl?.Invoke();

    protected override void OnStart() => closeButton.SetupButton(ExitControl);
}

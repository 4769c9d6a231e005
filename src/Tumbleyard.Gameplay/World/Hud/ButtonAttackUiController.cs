namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>The overlay with a move stick, and an attack button that fills as it cools down.</summary>
public sealed class ButtonAttackUiController : UIController
{
    public required Joystick moveJoystick;
    public required Image filledCountdown;

    public event Action? OnAttackClick;

    public void Attck() => OnAttackClick?.Invoke();

    public void UpdateFilledCountdown(float t) => filledCountdown.Fill = t;
}

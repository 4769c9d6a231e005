namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>An overlay with two sticks and no jetpack button.</summary>
public sealed class SpeakerMainUiController : UIController
{
    public required Joystick moveJoystick;
    public required Joystick AttackJoystick;
    public bool missleHolding;
}

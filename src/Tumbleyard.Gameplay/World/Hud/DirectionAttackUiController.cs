namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>The overlay with a move stick, an attack stick and a button to hold for the jetpack.</summary>
public sealed class DirectionAttackUiController : UIController
{
    public required Joystick moveJoystick;
    public required Joystick AttackJoystick;

    /// <summary>The jetpack button is down.</summary>
    public bool missleHolding;
    public required SceneObject jetpackButton;

    public void MissleActive() => missleHolding = true;

    public void MissleDisable() => missleHolding = false;
}

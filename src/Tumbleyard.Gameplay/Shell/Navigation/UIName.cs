/*
 * Holds the key that ShowDeath passes to ShowScreen.
 */
namespace Tumbleyard.Gameplay.Shell.Navigation;

/// <summary>Keys of views.</summary>
public static class UIName
{
    public const string DeathScreen = "PlayerDeath";
}

namespace Tumbleyard.Services.Adverts;

/// <summary>Whether the game is on the screen.</summary>
public enum AppState
{
    Background,
    Foreground,
}

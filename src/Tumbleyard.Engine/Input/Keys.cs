namespace Tumbleyard.Engine.Input;

/// <summary>The keyboard as a second thumb: four directions and one button.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Action = 16,
}

namespace Tumbleyard.Desktop.Native;

/// <summary>Keys by their place on the keyboard, so that WASD stays a cross in every layout.</summary>
internal enum SdlScancode
{
    A = 4,
    D = 7,
    S = 22,
    W = 26,
    Space = 44,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
}

namespace Tumbleyard.Desktop.Native;

/// <summary>SDL's numbers for the mouse buttons.</summary>
internal enum SdlMouseButton : byte
{
    Left = 1,
    Middle = 2,
    Right = 3,
}

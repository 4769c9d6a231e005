namespace Tumbleyard.Desktop.Native;

/// <summary>What a window event reports.</summary>
internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    MouseLeft = 11,
}

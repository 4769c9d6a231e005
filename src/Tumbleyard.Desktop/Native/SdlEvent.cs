using System.Runtime.InteropServices;

namespace Tumbleyard.Desktop.Native;

/// <summary>The fields of SDL's event union that the game reads. Which of them mean something depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(16)] public SdlScancode Scancode;

    [FieldOffset(16)] public SdlMouseButton Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;

    [FieldOffset(16)] public long FingerId;

    /// <summary>From 0 at the window's top left to 1 at its bottom right.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;
}

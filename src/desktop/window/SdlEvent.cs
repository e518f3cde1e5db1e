using System.Runtime.InteropServices;

namespace Mossgate.Desktop;

/// <summary>The fields of SDL's event union that the host reads. Which of them mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit)]
public readonly struct SdlEvent
{
    public const uint Window = 0x200, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte Minimized = 7, FocusLost = 13;
    public const byte LeftButton = 1, RightButton = 3;

    [FieldOffset(0)] public readonly uint Type;
    [FieldOffset(12)] public readonly byte WindowChange;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    [FieldOffset(20)] public readonly int WheelNotches;
}

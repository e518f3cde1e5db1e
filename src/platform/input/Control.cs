namespace Mossgate.Platform;

/// <summary>A key, a pad's button or stick direction, or an on-screen touch button.</summary>
public enum Control
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Enter, Escape, Shift,
    PadA, PadB, PadX, PadY, PadStart, PadLeft, PadRight, PadUp, PadDown, PadRightTrigger,
    StickLeft, StickRight, StickUp, StickDown,
    TouchLeft, TouchRight, TouchUp, TouchDown, TouchJump, TouchAttack, TouchThrow, TouchDash,
}

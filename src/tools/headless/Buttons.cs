namespace Mossgate.Tools;

/// <summary>What can be held during play, by the names that input files use.</summary>
[Flags]
public enum Buttons
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Up = 1 << 2,
    Down = 1 << 3,
    Jump = 1 << 4,
    Attack = 1 << 5,
    Throw = 1 << 6,
    Dash = 1 << 7,
}

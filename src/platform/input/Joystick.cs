namespace Mossgate.Platform;

/// <summary>A connected pad, as the host describes it.</summary>
public sealed record Joystick(string Name, string HardwareId, string HardwareName, string TypeId);

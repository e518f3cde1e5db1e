namespace Mossgate.Desktop;

/// <summary>Something that the game needs is missing or broken. The message is meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);

namespace Mossgate.Tools;

/// <summary>The autopilot could not win a level. The message says where it got stuck.</summary>
public sealed class RouteException(string message) : Exception(message);

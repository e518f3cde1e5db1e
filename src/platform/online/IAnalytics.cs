namespace Mossgate.Platform;

/// <summary>Takes note of what players do. Fire and forget: it never fails its caller.</summary>
public interface IAnalytics
{
    void Send(string eventName, params ReadOnlySpan<(string Name, object? Value)> parameters);
}

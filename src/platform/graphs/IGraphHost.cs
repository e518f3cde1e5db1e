namespace Mossgate.Platform;

/// <summary>A component that the graphs on its object, and on that object's children, act for.</summary>
public interface IGraphHost;

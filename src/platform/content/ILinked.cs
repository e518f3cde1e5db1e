namespace Mossgate.Platform;

/// <summary>A component with references of its own kind, to be looked up when its tree is linked.</summary>
internal interface ILinked
{
    /// <exception cref="ContentException">A reference finds nothing.</exception>
    void Link();
}

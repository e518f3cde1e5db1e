namespace Mossgate.Platform;

/// <summary>A type that reads itself from content, where filling its public fields by name would not do.</summary>
public interface IAuthored<TSelf>
{
    static abstract TSelf Read(Yaml yaml, ContentLibrary content);
}

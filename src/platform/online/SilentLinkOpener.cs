namespace Mossgate.Platform;

/// <summary>For runs with nobody watching: remembers the link and opens nothing.</summary>
public sealed class SilentLinkOpener : ILinkOpener
{
    public string? LastAddress { get; private set; }

    public void Open(string address) => LastAddress = address;
}

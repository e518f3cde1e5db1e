namespace Mossgate.Platform;

/// <summary>Shows the player a web page or a store page outside the game.</summary>
public interface ILinkOpener
{
    void Open(string address);
}

using System.ComponentModel;
using System.Diagnostics;

namespace Mossgate.Platform;

/// <summary>Hands a link to the system's opener as one argument, never through a shell.</summary>
/// <param name="launch">Stands in for starting the process.</param>
public sealed class SystemLinkOpener(Action<ProcessStartInfo>? launch = null) : ILinkOpener
{
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Log.Info("No address is set for this page");
            return;
        }

        // Openers also run programs and show local files, so they only get the two kinds of link that the game has.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "market"))
        {
            Log.Warning($"Only https and market links are opened, not {address}");
            return;
        }

        try
        {
            // Normalising would put a slash into "market://details?id=", so a link that needs no escaping goes as it is.
            var start = Command(link.IsWellFormedOriginalString() ? address.Trim() : link.AbsoluteUri);
            if (launch != null) launch(start);
            else Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"This system has nothing to open {address} with");
        }
    }

    private static ProcessStartInfo Command(string link) =>
        OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", link])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
}

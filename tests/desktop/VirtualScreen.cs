using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mossgate.Tests;

/// <summary>A private X server whose picture can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 640, Height = 360;

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        var arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir \"{folder.Path}\" -br -nocursor -noreset";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        // The server picks a free display, and names it once it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Every pixel as <c>0xrrggbb</c>, top row first.</summary>
    public int[] Picture()
    {
        const int ColourCountAt = 76, ColourSize = 12;
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]).AsSpan();
        var colours = BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountAt..]);
        var pixels = MemoryMarshal.Cast<byte, int>(dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + colours * ColourSize)..]);
        return Array.ConvertAll(pixels[..(Width * Height)].ToArray(), pixel => pixel & 0xffffff);
    }

    /// <summary>Runs xdotool, as in <c>key Return</c> or <c>mousemove 10 20 click 1</c>.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}

using System.Runtime.InteropServices;
using Xna = Microsoft.Xna.Framework;

namespace Mossgate.Tests;

/// <summary>A window of this process on a virtual screen, so that the real renderer can draw and its picture be read.</summary>
public sealed class Surface : Xna.Game
{
    public Surface(VirtualScreen screen)
    {
        // The window library reads the display from the process's own environment, which .NET does not write to.
        SetEnvironment("DISPLAY", screen.Name, overwrite: 1);
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = VirtualScreen.Width,
            PreferredBackBufferHeight = VirtualScreen.Height,
        };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
    }

    /// <summary>Every pixel of what was drawn as <c>0xrrggbb</c>, top row first.</summary>
    public int[] Picture()
    {
        var pixels = new Xna.Color[VirtualScreen.Width * VirtualScreen.Height];
        GraphicsDevice.GetBackBufferData(pixels);
        return Array.ConvertAll(pixels, pixel => pixel.R << 16 | pixel.G << 8 | pixel.B);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}

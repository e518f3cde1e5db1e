/*
 * Key events from the window set one latch per key, and Feed samples the bound latches once a
 * step, so a tap that falls between two steps still gets through. F11 has a latch but no binding:
 * only TakeFullScreenRequest samples it, and the game's input doesn't get it.
 */
using Microsoft.Xna.Framework.Input;

namespace Mossgate.Desktop;

/// <summary>Passes the keys on to the game.</summary>
public sealed class KeyboardReader
{
    private readonly Dictionary<Keys, ButtonLatch> latches = new() { [Keys.F11] = new() };
    private readonly List<(Control Control, ButtonLatch[] Keys)> bindings = [];
    private bool fullScreenKeyWasDown;

    public KeyboardReader(Xna.GameWindow window)
    {
        // Relies on both enums listing the letters in the same unbroken order.
        for (var letter = 0; letter <= Control.Z - Control.A; letter++) Bind(Control.A + letter, Keys.A + letter);
        Bind(Control.Left, Keys.Left);
        Bind(Control.Right, Keys.Right);
        Bind(Control.Up, Keys.Up);
        Bind(Control.Down, Keys.Down);
        Bind(Control.Space, Keys.Space);
        Bind(Control.Enter, Keys.Enter);
        Bind(Control.Escape, Keys.Escape);
        Bind(Control.Shift, Keys.LeftShift, Keys.RightShift);

        window.KeyDown += (_, key) => latches.GetValueOrDefault(key.Key)?.Set(true);
        window.KeyUp += (_, key) => latches.GetValueOrDefault(key.Key)?.Set(false);
    }

    /// <summary>Once before each step.</summary>
    public void Feed(Input input)
    {
        foreach (var (control, keys) in bindings)
        {
            var down = false;
            // The operator doesn't short-circuit, so both Shift latches are sampled in each step,
            // and neither keeps a press waiting behind the other.
            foreach (var key in keys) down |= key.Sample();
            input.Set(control, down);
        }
    }

    /// <summary>True once for each press of F11.</summary>
    public bool TakeFullScreenRequest()
    {
        var wasDown = fullScreenKeyWasDown;
        fullScreenKeyWasDown = latches[Keys.F11].Sample();
        return fullScreenKeyWasDown && !wasDown;
    }

    /// <summary>
    /// Events find the latch through the dictionary and Feed through the list, so both must hold
    /// the same object. Binding a key a second time would cut its first control off from the
    /// events.
    /// </summary>
    private void Bind(Control control, params Keys[] keys) =>
        bindings.Add((control, Array.ConvertAll(keys, key => latches[key] = new ButtonLatch())));
}

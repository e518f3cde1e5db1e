/*
 * Merges the state of up to eight pads into one set of controls, written anew on each Feed. A
 * button counts as held if any pad holds it, the stick comes from the pad that tilts it furthest,
 * and the trigger is the one pulled hardest. On the way, a change in a slot's connection updates
 * the game's list of joysticks.
 */
using Microsoft.Xna.Framework.Input;
using Joystick = Mossgate.Platform.Joystick;

namespace Mossgate.Desktop;

/// <summary>Passes all connected pads on to the game, as if they were one.</summary>
public sealed class PadReader
{
    private const int MostPads = 8;
    private const float DeadZone = 0.3f, FullTilt = 0.8f;

    private static readonly (Control, Buttons)[] Bindings =
    [
        (Control.PadA, Buttons.A), (Control.PadB, Buttons.B), (Control.PadX, Buttons.X), (Control.PadY, Buttons.Y),
        (Control.PadLeft, Buttons.DPadLeft), (Control.PadRight, Buttons.DPadRight),
        (Control.PadUp, Buttons.DPadUp), (Control.PadDown, Buttons.DPadDown), (Control.PadStart, Buttons.Start),
    ];

    /// <summary>
    /// An entry is null while its slot is empty. It keeps the very object given to the input, for
    /// removal later.
    /// </summary>
    private readonly Joystick?[] connected = new Joystick?[MostPads];

    /// <summary>Once a frame.</summary>
    public void Feed(Input input)
    {
        var (held, stick, trigger) = (default(Buttons), Vector2.Zero, 0f);
        for (var slot = 0; slot < MostPads; slot++)
        {
            // The library's own dead zone is off because Push applies one to each direction.
            var pad = GamePad.GetState(slot, GamePadDeadZone.None);
            if (pad.IsConnected != (connected[slot] != null)) NotePlugging(slot, input);

            foreach (var (_, button) in Bindings) held |= pad.IsButtonDown(button) ? button : default;
            var tilt = pad.ThumbSticks.Left.ToNumerics();
            // Takes both axes from one pad, since mixing them could give a direction that nobody
            // pushed.
            if (tilt.LengthSquared() > stick.LengthSquared()) stick = tilt;
            trigger = MathF.Max(trigger, pad.Triggers.Right);
        }

        foreach (var (control, button) in Bindings) input.Set(control, (held & button) != 0);
        input.Set(Control.PadRightTrigger, trigger);
        // Opposite directions are fed as two controls, and the clamp in Push leaves at most one of
        // them above 0. A tilt of 0.55 to the right gives (0.55 - 0.3) / 0.5 = 0.5 for right and 0
        // for left.
        input.Set(Control.StickLeft, Push(-stick.X));
        input.Set(Control.StickRight, Push(stick.X));
        input.Set(Control.StickDown, Push(-stick.Y));
        input.Set(Control.StickUp, Push(stick.Y));
    }

    /// <summary>Each direction has its own dead zone, so that running a little askew doesn't also push down.</summary>
    private static float Push(float tilt) => Math.Clamp((tilt - DeadZone) / (FullTilt - DeadZone), 0, 1);

    /// <summary>
    /// Called only when the slot's state has changed, so a filled entry means unplugged and an
    /// empty one means plugged in.
    /// </summary>
    private void NotePlugging(int slot, Input input)
    {
        if (connected[slot] is { } unplugged)
        {
            input.Joysticks.Remove(unplugged);
            connected[slot] = null;
            return;
        }

        var pad = GamePad.GetCapabilities(slot);
        var plugged = new Joystick(pad.DisplayName, pad.Identifier, pad.DisplayName, pad.GamePadType.ToString());
        input.Joysticks.Add(connected[slot] = plugged);
        Log.Info($"Pad connected: {plugged.Name} ({plugged.HardwareId})");
    }
}

namespace Mossgate.Platform;

/// <summary>What the player's hands are doing. The host sets controls; the game reads named actions.</summary>
public sealed class Input
{
    private const float PressedFrom = 0.5f;
    private static readonly int ControlCount = Enum.GetValues<Control>().Length;

    private readonly float[] incoming = new float[ControlCount], values = new float[ControlCount];
    private readonly long[] pressedInFrame = new long[ControlCount];
    private InputMap[] maps = [];
    private bool[] mapIsOn = [];
    private long switchedInFrame = -1;

    public Pointer Pointer { get; set; } = new(new Vector2(-1));
    public List<Joystick> Joysticks { get; } = [];

    /// <summary>How far the control is pushed, from 0 to 1. It stays so until it is set again.</summary>
    public void Set(Control control, float value) => incoming[(int)control] = value;

    public void Set(Control control, bool down) => Set(control, down ? 1 : 0);

    public void UseMaps(InputMap[] inputMaps) => (maps, mapIsOn) = (inputMaps, [.. inputMaps.Select(map => map.enabled)]);

    /// <summary>Switches on the maps of one category, and all others off.</summary>
    public void EnableOnly(int category)
    {
        for (var i = 0; i < maps.Length; i++)
        {
            // The key that opened the pause must not also close it.
            if (mapIsOn[i] != (maps[i].category == category)) switchedInFrame = Time.Frame;
            mapIsOn[i] = maps[i].category == category;
        }
    }

    /// <summary>The control itself went down this frame, whichever maps are on.</summary>
    public bool WentDown(Control control) => pressedInFrame[(int)control] == Time.Frame && Time.Frame > 0;

    /// <summary>A key or a pad's button went down this frame; the touch buttons are the pointer's doing.</summary>
    internal bool AnyKeyWentDown => Time.Frame > 0 && pressedInFrame.AsSpan(0, (int)Control.TouchLeft).Contains(Time.Frame);

    public bool WasPressed(string action)
    {
        if (switchedInFrame == Time.Frame) return false;
        foreach (var control in ControlsOf(action))
        {
            if (WentDown(control)) return true;
        }
        return false;
    }

    public bool IsHeld(string action) => Strongest(ControlsOf(action)) > PressedFrom;

    /// <summary>From -1 to 1.</summary>
    public float Axis(string action) => AxisOf(action) is { } axis ? Strongest(axis.positive) - Strongest(axis.negative) : 0;

    /// <summary>All that pushes the axis was already down when the maps were last switched.</summary>
    internal bool IsLeftOver(string action) => AxisOf(action) is { } axis && !HeldAnew(axis.positive) && !HeldAnew(axis.negative);

    internal void Sample()
    {
        for (var i = 0; i < ControlCount; i++)
        {
            if (incoming[i] > PressedFrom && values[i] <= PressedFrom) pressedInFrame[i] = Time.Frame;
            values[i] = incoming[i];
        }
    }

    private bool HeldAnew(Control[] controls)
    {
        foreach (var control in controls)
        {
            if (values[(int)control] > PressedFrom && pressedInFrame[(int)control] > switchedInFrame) return true;
        }
        return false;
    }

    private InputMap.Axis? AxisOf(string action)
    {
        for (var i = 0; i < maps.Length; i++)
        {
            if (mapIsOn[i] && maps[i].axes.TryGetValue(action, out var axis)) return axis;
        }
        return null;
    }

    private Control[] ControlsOf(string action)
    {
        for (var i = 0; i < maps.Length; i++)
        {
            if (mapIsOn[i] && maps[i].buttons.TryGetValue(action, out var controls)) return controls;
        }
        return [];
    }

    private float Strongest(Control[] controls)
    {
        var strongest = 0f;
        foreach (var control in controls) strongest = MathF.Max(strongest, values[(int)control]);
        return strongest;
    }
}

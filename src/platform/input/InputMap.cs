namespace Mossgate.Platform;

/// <summary>Named actions that are switched on and off together.</summary>
public sealed class InputMap
{
    public int category;
    public bool enabled;

    /// <summary>Each button action with the controls that press it.</summary>
    public Dictionary<string, Control[]> buttons = [];
    public Dictionary<string, Axis> axes = [];

    public sealed class Axis
    {
        public Control[] negative = [], positive = [];
    }
}

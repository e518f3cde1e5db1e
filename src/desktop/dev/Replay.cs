namespace Mossgate.Desktop;

/// <summary>
/// Recorded play, fed to the game a step at a time in place of the keyboard. Each line is a frame count and the keys held
/// for so long, as in <c>12 right jump</c>; besides the hero's buttons, <c>enter</c> and <c>escape</c> work the menus.
/// </summary>
public sealed class Replay
{
    private static readonly Dictionary<string, Control> Keys = new()
    {
        ["left"] = Control.Left,
        ["right"] = Control.Right,
        ["up"] = Control.Up,
        ["down"] = Control.Down,
        ["jump"] = Control.Space,
        ["attack"] = Control.X,
        ["throw"] = Control.C,
        ["dash"] = Control.Shift,
        ["enter"] = Control.Enter,
        ["escape"] = Control.Escape,
    };

    private readonly List<(int Count, Control[] Held)> lines = [];
    private int line, done;

    public Replay(string file)
    {
        foreach (var (index, text) in File.ReadAllLines(file).Index())
        {
            if (text.Split('#')[0].Split(' ', '\t').Where(word => word != "").ToArray() is not [var first, .. var names]) continue;
            if (!int.TryParse(first, out var count) || count < 0)
                throw new HostException($"{file}:{index + 1}: expected a frame count, not '{first}'");
            lines.Add((count, Array.ConvertAll(names, name => Keys.TryGetValue(name, out var key) ? key
                : throw new HostException($"{file}:{index + 1}: unknown key '{name}'"))));
        }
    }

    /// <summary>Sets every key for the next step. False once the file has been played to its end.</summary>
    public bool Feed(Input input)
    {
        while (line < lines.Count && done == lines[line].Count) (line, done) = (line + 1, 0);
        foreach (var key in Keys.Values) input.Set(key, false);
        if (line == lines.Count) return false;

        foreach (var key in lines[line].Held) input.Set(key, true);
        done++;
        return true;
    }
}

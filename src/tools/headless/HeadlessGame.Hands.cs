namespace Mossgate.Tools;

// Everything here goes through the controls that a window would set.
public sealed partial class HeadlessGame
{
    private const int Patience = 1200;

    private static readonly (Buttons Button, Control Key)[] Keys =
    [
        (Buttons.Left, Control.Left), (Buttons.Right, Control.Right), (Buttons.Up, Control.Up), (Buttons.Down, Control.Down),
        (Buttons.Jump, Control.Space), (Buttons.Attack, Control.X), (Buttons.Throw, Control.C), (Buttons.Dash, Control.Shift),
    ];

    /// <summary>One frame with these buttons down and the other buttons up.</summary>
    public void Step(Buttons held = Buttons.None)
    {
        foreach (var (button, key) in Keys) Scene.Input.Set(key, (held & button) != 0);
        Advance();
    }

    /// <summary>Holds buttons, as in <c>right jump</c>. One that the frame before held too is no new press.</summary>
    public void Hold(string buttons, int frames = 1)
    {
        var held = InputFile.ButtonsNamed(buttons);
        for (var i = 0; i < frames; i++) Step(held);
    }

    public void Wait(int frames) => Hold("", frames);

    /// <summary>Plays the lines of an input file.</summary>
    public void Play(string input)
    {
        foreach (var held in InputFile.Parse(input).Frames) Step(held);
    }

    /// <summary>Steps until something is so, and returns how many frames that took.</summary>
    /// <exception cref="TimeoutException">It never was.</exception>
    public int Until(
        Func<bool> condition, string holding = "", int limit = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var held = InputFile.ButtonsNamed(holding);
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == limit) throw new TimeoutException($"Waited {limit} frames for {what}. {Situation}");
            Step(held);
        }
        return frames;
    }

    /// <summary>Steps until the top-level graph is in that state.</summary>
    public int WaitFor(string mainState, int limit = Patience) => Until(() => MainState == mainState, "", limit, mainState);

    /// <summary>Presses each key in turn, for a frame down and a frame up.</summary>
    public void Press(params ReadOnlySpan<Control> keys)
    {
        foreach (var key in keys)
        {
            foreach (var (_, each) in Keys) Scene.Input.Set(each, false);
            Scene.Input.Set(key, true);
            Advance();
            Scene.Input.Set(key, false);
            Advance();
        }
    }

    /// <summary>Clicks the middle of the control on show that has this name, or lies within an object that has.</summary>
    public void Click(string name)
    {
        var target = FindAll<PointerTarget>().Find(each => each.Name == name) ?? Find(name).GetInChildren<PointerTarget>();
        if (target is not { IsLive: true }) throw new InvalidOperationException($"There is no '{name}' to click. {Situation}");
        Click(target);
    }

    public void Click(PointerTarget target)
    {
        var place = target.Area.Center * Scene.Display.UiScale;
        foreach (var down in (ReadOnlySpan<bool>)[false, true, false])
        {
            Scene.Input.Pointer = new Pointer(place, down);
            Step();
        }
    }
}

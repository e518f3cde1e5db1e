namespace Mossgate.Game;

/// <summary>A screen. Each sets its <c>Me</c> when constructed, since it must be reachable before it is ever active.</summary>
public class UIScreenBase : FocusScope
{
    public void Show()
    {
        if (DefaultButton is null) Log.Warning($"Default button is null for screen: {Name}");
    }

    /// <summary>An object that the screen can't do without, looked for below the screen unless told where.</summary>
    protected SceneObject Find(string name, SceneObject? within = null) =>
        (within ?? Object).Find(name) ?? throw new InvalidOperationException($"The screen '{Name}' has no '{name}'");

    protected T Find<T>(string name, SceneObject? within = null) where T : Component =>
        Find(name, within).Get<T>()
            ?? throw new InvalidOperationException($"'{name}' on the screen '{Name}' has no {typeof(T).Name}");

    /// <summary>The buttons of a screen that offers a numbered choice, each with its number, from 1.</summary>
    protected IEnumerable<(int Number, Button Button)> NumberedButtons()
    {
        if (Object.Find("ButtonContainer") is not { } container)
        {
            Log.Error("Button container cannot be null");
            yield break;
        }

        foreach (var (index, child) in container.Children.Index())
        {
            if (child.Get<Button>() is { } button) yield return (index + 1, button);
        }
    }
}

namespace Mossgate.Game;

/// <summary>A screen. Each sets its <c>Me</c> when constructed, since it must be reachable before it is ever active.</summary>
public class UIScreenBase : FocusScope
{
    public void Show()
    {
        if (DefaultButton is null) Log.Warning($"Default button is null for screen: {Name}");
    }

    /// <summary>
    /// An object of the screen, looked for below it unless told where. A missing one is none, and what would use it does
    /// nothing: <c>./tool lint</c> is where its absence is reported.
    /// </summary>
    protected SceneObject? Find(string name) => Object.Find(name);

    protected static SceneObject? Find(string name, SceneObject? within) => within?.Find(name);

    protected T? Find<T>(string name) where T : Component => Find(name)?.Get<T>();

    protected static T? Find<T>(string name, SceneObject? within) where T : Component => Find(name, within)?.Get<T>();

    /// <summary>The buttons of a screen that offers a numbered choice, each with its number, from 1.</summary>
    protected static IEnumerable<(int Number, Button Button)> NumberedButtons(SceneObject? container)
    {
        if (container is null)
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

/*
 * Loads a world's background and swaps it with the default one. LoadBackground shows the default
 * and asks for the template; when the load ends, OnBackgroundLoaded instantiates it under the
 * camera, puts it in place, hides the default and tells the main state graph. If that fails, the
 * default stays on show and no event is sent.
 */
namespace Mossgate.Game;

/// <summary>The camera's object, and the backdrops that hang from it.</summary>
public sealed class MainCamera : Component
{
    private SceneObject? defaultBackgroundObject, backgroundObject;
    /// <summary>
    /// The path of the latest request; the callback looks the template up by this.
    /// </summary>
    private string? wantedBackground;

    public static MainCamera Me { get; private set; } = null!;

    public Camera Main => field ??= Get<Camera>()!;

    /// <summary>The latest load has come to an end, well or badly.</summary>
    public bool BackGroundLoaded { get; private set; }

    /// <summary>
    /// Tells whether a world's background is there now, whereas BackGroundLoaded also turns true
    /// after a failed load.
    /// </summary>
    public bool IsBackgroundLoaded => backgroundObject.Exists();

    public static string BackgroundOf(int worldNumber) => $"{C.RES_BACKGROUNDS}Background.World.{worldNumber}";

    /// <summary>Showing it removes the world's.</summary>
    public void ShowDefaultBackground(bool show)
    {
        if (show) ReplaceBackground(null);
        defaultBackgroundObject?.SetActive(show);
    }

    public void LoadBackground(int worldNumber)
    {
        ShowDefaultBackground(true);
        // Cleared before the request goes out, so that the callback is what sets it again.
        BackGroundLoaded = false;
        Scene.LoadAsync(wantedBackground = BackgroundOf(worldNumber), OnBackgroundLoaded);
    }

    protected override void OnCreate() => (Me, defaultBackgroundObject) = (this, Utils.FindObject(Object, "DefaultBackground"));

    private void OnBackgroundLoaded(Template? _)
    {
        BackGroundLoaded = true;
        // Not the template that was delivered: a later request may have overtaken it.
        if (TryInstantiate(Scene.Content.FindTemplate(wantedBackground!)) is not { } background)
        {
            Log.Error("Failed to load background object.");
            return;
        }

        Scene.Display.Foresee(background);
        ReplaceBackground(background);
        // Only hides the default. Passing true here would destroy the background that was just put
        // in place.
        ShowDefaultBackground(false);
        GameManager.Me.SendMainStateEvent(MainStateEvents.BackgroundLoaded);
    }

    private SceneObject? TryInstantiate(Template? template)
    {
        try
        {
            return template?.Instantiate(WorldPosition, Object);
        }
        catch (ContentException e)
        {
            // Broken content is logged and becomes null, so the caller treats it like a missing
            // template.
            Log.Error(e.Message);
            return null;
        }
    }

    private void ReplaceBackground(SceneObject? next)
    {
        // The old background is destroyed before its reference is overwritten; with null as the
        // next, none is left.
        backgroundObject?.Destroy();
        backgroundObject = next;
    }
}

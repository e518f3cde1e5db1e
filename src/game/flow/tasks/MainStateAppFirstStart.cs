/*
 * Starts the opening fade if there is a fader, and finishes at once without waiting for the screen
 * to clear.
 */
namespace Mossgate.Game;

/// <summary>Opens on black and clears it slowly.</summary>
public sealed class MainStateAppFirstStart : MainStateTask
{
    private const float OpeningFade = 4;

    protected override void StartTask()
    {
        if (ScreenFader.Me.Exists()) Open(ScreenFader.Me);
        FinishTask();
    }

    private static void Open(ScreenFader fader)
    {
        var usualSpeed = fader.fadeSpeed;
        fader.EnsureVisible();
        fader.fadeSpeed = OpeningFade;
        fader.FadeOut();
        // Put back at once for later fades; this relies on FadeOut taking up the speed when
        // called.
        fader.fadeSpeed = usualSpeed;
    }
}

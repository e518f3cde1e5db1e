/*
 * Only starts the fade; it neither waits for black nor calls FinishTask.
 */
namespace Mossgate.Game;

/// <summary>Fades to black.</summary>
public sealed class MainStateFadeIn : MainStateTask
{
    protected override void StartTask() => ScreenFader.Me.FadeIn();
}

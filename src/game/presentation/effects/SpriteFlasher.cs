/*
 * Sets the renderer's flash amount to 1, and a routine puts it back to 0 after 0.2 s.
 */
namespace Mossgate.Game;

/// <summary>Washes a picture out to white for a moment.</summary>
public sealed class SpriteFlasher : Component
{
    private const float timeToFlashFor = 0.2f;

    public Renderer? spriteRenderer;

    private Routine? flashRoutine;

    public void FlashMe()
    {
        if (spriteRenderer != null) RestartRoutine(ref flashRoutine, Flash(spriteRenderer));
    }

    /// <summary>
    /// Clears the white at once, without relying on the routine to reach its last line.
    /// </summary>
    protected override void OnDisable() => spriteRenderer?.FlashAmount = 0;

    private static IEnumerator<Wait> Flash(Renderer renderer)
    {
        renderer.FlashAmount = 1;
        yield return Wait.Seconds(timeToFlashFor);
        renderer.FlashAmount = 0;
    }
}

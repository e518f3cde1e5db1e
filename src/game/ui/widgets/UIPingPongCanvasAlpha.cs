/*
 * Swings the alpha along a sine between startVal and endVal, which are read once, in OnStart.
 */
namespace Mossgate.Game;

/// <summary>Pulses the transparency of the group on its object.</summary>
public sealed class UIPingPongCanvasAlpha : Component
{
    public float timeMult = 1.5f, startVal, endVal = 1;

    private CanvasGroup? canvas;
    private float range, offset;

    protected override void OnStart()
    {
        canvas = Get<CanvasGroup>();
        range = (endVal - startVal) / 2;
        // For 0 and 1 both come to 0.5, giving 0.5 ± 0.5.
        offset = startVal + range;
    }

    protected override void OnUpdate() => canvas?.alpha = offset + (float)Math.Sin(Time.Now * timeMult) * range;
}

/*
 * Alternates between a solid and a passable phase in one routine that OnStart begins and OnDisable
 * stops. Each phase holds for 1.5 seconds and then fades for 0.3, so a full round takes about 3.6.
 */
namespace Mossgate.Game;

/// <summary>Solid and passable by turns, with a fade between.</summary>
public sealed class DisappearingPlatform : Component
{
    private const float FadeTime = 0.3f, HoldTime = 1.5f, FadedAlpha = 0.2f;

    private Routine? routine;

    public bool isVisibleOnStart = true;

    /// <summary>While false, the cycle ends the next time the platform has faded in.</summary>
    public bool ShouldRun { get; set; }

    protected override void OnStart()
    {
        ShouldRun = true;
        routine = StartRoutine(Run());
    }

    protected override void OnDisable()
    {
        ShouldRun = false;
        routine?.Stop();
    }

    private IEnumerator<Wait> Run()
    {
        var collider = MissingReferenceException.ThrowIfNone(Get<Collider>(), "collider");
        collider.Enabled = true;
        // With no sprite to fade there is no cycle, and the platform simply stays solid.
        if (Object.GetInChildren<SpriteRenderer>() is not { } spriteRenderer) yield break;

        Action<float> setAlpha = alpha => spriteRenderer.Alpha = alpha;
        for (var solid = isVisibleOnStart; ShouldRun || !solid; solid = !solid)
        {
            var (alpha, nextAlpha) = solid ? (1, FadedAlpha) : (FadedAlpha, 1f);
            setAlpha(alpha);
            // Switched only as a phase begins, so the platform still carries while it fades out,
            // and doesn't yet while it fades in.
            collider.Enabled = solid;
            yield return Wait.Seconds(HoldTime);
            yield return Wait.Fade(alpha, nextAlpha, FadeTime, setAlpha);
        }
    }
}

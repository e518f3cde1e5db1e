/*
 * Turns each accepted hit into a flip of Toggle and an event for the flow graph. If an item is
 * needed, TakeDamage first has TakeItemFromPlayer use it up, and itemAcquired keeps the switch
 * unlocked afterwards. Two routines show hints through Reveal: the wanted item after a refused
 * hit, and an arrow towards Target after an accepted one.
 */
namespace Mossgate.Game;

/// <summary>A switch that is worked by hitting it. The flow graph on its object does the rest.</summary>
public sealed class Interactable : HealthBase
{
    private const string TriggeredEvent = "interactable.triggered";
    private const float FadeTime = 0.5f, ArrowFadeOutTime = 1, ShownTime = 3;
    private const int NearTargetTiles = 2;

    private FlowGraphRunner? flowGraphController;
    private SpriteRenderer? spriteRenderer;
    private SceneObject? targetArrowObject, itemUI;
    private Routine? showTargetArrowRoutine, showItemUIRoutine;
    private bool itemAcquired;

    /// <summary>
    /// The first hit takes the item <see cref="ItemId"/> from the player; without it the switch only shows what it wants.
    /// </summary>
    public bool NeedsItem;

    public string ItemId = "";
    public Sprite? ItemImage;
    public bool Toggle;
    public SceneObject? Target;

    /// <summary>
    /// True when the hit worked the switch, false when the item was missing, in which case Toggle
    /// and the graph stay as they were. The amount and the critical flag play no part.
    /// </summary>
    public override bool TakeDamage(int amount, bool isCriticalHit)
    {
        if (NeedsItem && !itemAcquired && !TakeItemFromPlayer())
        {
            // Restarted rather than added, so that quick hits don't leave two fades setting the
            // same alpha.
            RestartRoutine(ref showItemUIRoutine, ShowItemUI());
            return false;
        }

        // Flipped before the event goes out, so a graph that reads Toggle sees the new state.
        Toggle = !Toggle;
        RestartRoutine(ref showTargetArrowRoutine, ShowTargetArrow());
        spriteRenderer?.flipX = Toggle;
        flowGraphController?.SendEvent(TriggeredEvent);
        return true;
    }

    public override bool TakeHeal(int amount) => true;

    protected override void OnCreate()
    {
        (flowGraphController, spriteRenderer) = (Get<FlowGraphRunner>(), Get<SpriteRenderer>());
        (itemUI, targetArrowObject) = (Object.Find("ItemUI"), Object.Find("TargetArrow"));
        Object.Find("Item")?.Get<Image>()?.sprite = ItemImage;
        HideHints();

        if (NeedsItem && string.IsNullOrEmpty(ItemId)) Log.Error("Interactable has null item Id: " + Name);
        if (NeedsItem && itemUI is null) Log.Error("Interactable has no item UI: " + Name);
    }

    /// <summary>
    /// Reveal deactivates its hint only in its last step, so a routine cut short would leave it
    /// showing.
    /// </summary>
    protected override void OnDisable() => HideHints();

    /// <summary>Fades an object in, holds it and fades it out.</summary>
    private static IEnumerator<Wait> Reveal(SceneObject hint, float fadeOutTime, Action<float> setAlpha)
    {
        hint.SetActive(true);
        yield return Wait.Fade(0, 1, FadeTime, setAlpha);
        yield return Wait.Seconds(ShownTime);
        yield return Wait.Fade(1, 0, fadeOutTime, setAlpha);
        hint.SetActive(false);
    }

    /// <summary>
    /// Stands in when there is no hint to show, because RestartRoutine still needs a routine to
    /// run.
    /// </summary>
    private static IEnumerator<Wait> Nothing() => Enumerable.Empty<Wait>().GetEnumerator();

    private void HideHints()
    {
        itemUI?.SetActive(false);
        targetArrowObject?.SetActive(false);
    }

    private bool TakeItemFromPlayer()
    {
        var player = GameManager.Me.Player;
        if (!player.Exists() || !player.HasItem(ItemId)) return false;

        player.UseItem(ItemId);
        return itemAcquired = true;
    }

    private IEnumerator<Wait> ShowItemUI() =>
        itemUI?.Get<CanvasGroup>() is { } group ? Reveal(itemUI, FadeTime, alpha => group.alpha = alpha) : Nothing();

    /// <summary>
    /// The arrow takes 0.5 seconds to fade in, 3 to hold and 1 to fade out.
    /// </summary>
    private IEnumerator<Wait> ShowTargetArrow()
    {
        if (!Target.Exists() || targetArrowObject?.GetInChildren<SpriteRenderer>() is not { } arrow) return Nothing();

        var toTarget = Target.Position - WorldPosition;
        // A target less than two tile widths away gets no arrow.
        if (toTarget.Length() < NearTargetTiles * C.TILE_SIZE.X) return Nothing();

        targetArrowObject.Rotation = Geometry.AngleOf(toTarget);
        targetArrowObject.LocalScale = Object.LocalScale;
        return Reveal(targetArrowObject, ArrowFadeOutTime, alpha => arrow.Alpha = alpha);
    }
}

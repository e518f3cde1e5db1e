/*
 * Turns a hit into floating text, so that 12 damage reads -12, with a prefix, larger type and red
 * if critical.
 */
namespace Mossgate.Game;

/// <summary>How much a hit took.</summary>
public sealed class DamageText : FloatingText
{
    private const int OrdinarySize = 16, CriticalSize = 18;
    private static readonly Color CriticalColor = Color.FromRgba(0xff0000ff);

    public void SetDamageText(int damage, bool isCriticalHit)
    {
        Show($"{(isCriticalHit ? "暴击 " : "")}-{damage}");
        // Size and colour are set for both cases, since a pooled text may still wear its last
        // hit's look.
        text?.fontSize = isCriticalHit ? CriticalSize : OrdinarySize;
        text?.color = isCriticalHit ? CriticalColor : Color.White;
    }
}

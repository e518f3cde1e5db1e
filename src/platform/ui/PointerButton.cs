/*
 * Tells handlers which button a press began with; only Primary clicks.
 */
namespace Mossgate.Platform;

public enum PointerButton
{
    Primary,
    Secondary,
}

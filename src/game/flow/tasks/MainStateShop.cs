/*
 * Opens the shop screen at a chosen tab.
 */
namespace Mossgate.Game;

public sealed class MainStateShop : MainStateTask
{
    /// <summary>
    /// Handed to the shop's Initialize; 0 unless it is set.
    /// </summary>
    public int selectTabIndex;

    protected override void StartTask()
    {
        UIManager.Me.SwitchScreen(C.UI_SHOP);
        UIShop.Me.Initialize(selectTabIndex);
    }
}

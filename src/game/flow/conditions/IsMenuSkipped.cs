/*
 * Lets a graph pass over the menu when the settings say so.
 */
namespace Mossgate.Game;

public sealed class IsMenuSkipped : ConditionTask
{
    protected override bool CheckCondition() => SettingsManager.Me.ShouldSkipMenu;
}

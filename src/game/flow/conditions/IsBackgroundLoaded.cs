/*
 * Lets a graph hold until the main camera reports its background loaded.
 */
namespace Mossgate.Game;

public sealed class IsBackgroundLoaded : ConditionTask
{
    protected override bool CheckCondition() => MainCamera.Me.IsBackgroundLoaded;
}

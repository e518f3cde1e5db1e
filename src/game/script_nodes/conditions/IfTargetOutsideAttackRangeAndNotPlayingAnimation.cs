namespace Mossgate.Game;

/// <summary>The target has got away, and the character has finished the blow that it began.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class IfTargetOutsideAttackRangeAndNotPlayingAnimation : GameCondition
{
    public string animationName = "";

    protected override bool CheckCondition()
    {
        if (animationName != "") return !RequiredEntity.IsInAttackRange() && !RequiredEntity.IsPlayingAnim(animationName);

        Log.Error("Animation name unexpectedly empty. Use another condition if this is intentional.");
        return false;
    }
}

namespace Mossgate.Game;

/// <summary>The character is in the middle of that animation.</summary>
[NodeInfo(null, NodeCategory.Conditions)]
public sealed class IsPlayingAnimation : GameCondition
{
    public string animationName = "";

    protected override bool CheckCondition() => animationName != "" && RequiredEntity.IsPlayingAnim(animationName);
}

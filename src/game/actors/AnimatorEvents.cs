namespace Mossgate.Game;

/// <summary>What the frames of a sprite clip can call on its character.</summary>
public sealed class AnimatorEvents : Component
{
    private Entity? entity;

    public void PlaySound([SoundKey] string key)
    {
        if (key != "") GameManager.Me.PlaySound(key, false);
    }

    public void EntityBackToNormalState() => entity?.GoToNormalState();

    public void PerformEnemyMeleeAttack() => entity?.PerformEnemyMeleeAttack();

    protected override void OnCreate() => entity = Object.GetInParents<Entity>();
}

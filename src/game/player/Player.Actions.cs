/*
 * Starts and times the sword attack and the ability. A press whose cooldown is over leads to
 * Attack or UseAbility, which restarts that cooldown and forces the state. The state's Enter
 * method then sets a time limit, which its Update method counts down before going back to normal.
 */
namespace Mossgate.Game;

// The sword and the ability. The hits themselves come from the animation's events and from the ability's graph.
public sealed partial class Player
{
    private const float LongestAction = 0.5f;

    private float meleeAttackCooldownTimer, bowAttackCooldownTimer, maxAttackAndCastTimer;

    public bool IsAttackButtonPressed => InputManager.Me.GetMeleeAttackDown();
    public bool CanAttack => IsAttackButtonPressed && Time.Sign(meleeAttackCooldownTimer) <= 0;
    public bool CanShoot => InputManager.Me.GetRangedAttackDown() && Time.Sign(bowAttackCooldownTimer) <= 0;

    /// <summary>Whether either started. The sword goes first.</summary>
    public bool CheckAttackAndShootButtons()
    {
        if (CanAttack) Attack();
        else if (CanShoot) UseAbility();
        else return false;
        return true;
    }

    public void Attack()
    {
        meleeAttackCooldownTimer = MeleeAttackCooldownTime;
        fsm.ForceState(States.Attack);
    }

    public void UseAbility()
    {
        bowAttackCooldownTimer = RangedAttackCooldownTime;
        fsm.ForceState(States.Cast);
    }

    private void Attack_Enter() => maxAttackAndCastTimer = LongestAction;

    private void Cast_Enter()
    {
        maxAttackAndCastTimer = LongestAction;
        abilityScriptController?.SendEvent("entity.ability.activated");
    }

    private void Attack_Update()
    {
        // Ends the state after half a second at the latest, even if nothing else does.
        if (Time.Sign(maxAttackAndCastTimer -= Time.Delta) <= 0) GoToNormalState();
        Run();
        if (!onGround) Speed.Y = Calc.Approach(Speed.Y, MaxFall, Gravity * Time.Delta);
        // Asked during the action too, so a press can start the next one before this one has run
        // out.
        CheckAttackAndShootButtons();
    }

    /// <summary>
    /// Sharing the update works because both Enter methods set the same timer.
    /// </summary>
    private void Cast_Update() => Attack_Update();
}

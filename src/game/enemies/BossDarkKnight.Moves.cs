/*
 * Drives the boss from rest through a move and back to rest. Rest_Update asks ChooseMove, which
 * leads to a cast, a ground dash, or a leap that hangs and then dives; a dive may run on into a
 * ground dash. Timed states set transitionTime on entry for UpdateTransition to count down, while
 * dashes set their path through EnterDash and advance in UpdateDash. The states share these
 * fields, so an entry must set them before its update reads them.
 */
namespace Mossgate.Game;

// The states of his three moves, and the choice between them.
public sealed partial class BossDarkKnight
{
    private const float FirstRestTime = 2, WindUpTime = 0.6f, CastTime = 0.2f, HangTime = 0.3f, RecoverTime = 0.1f;
    private const float LeapHeight = 80, CloseRange = 48;
    private const float CastOddsWhenHigh = 0.8f, CastOddsWhenFar = 0.3f, StayLowOdds = 0.6f, DashAfterDiveOdds = 0.3f;
    private const string CastTelegraph = "Particles/Boss_Telegraph_Swirl", DashTelegraph = "Particles/Boss_Telegraph_Dash";
    private static readonly Vector2 DustOffset = new(0, 20);

    private float restTimer;
    private bool isFirstRestEntered;

    private static Vector2? PlayerPosition => GameManager.Me.Player.Exists() ? GameManager.Me.Player.WorldPosition : null;

    /// <summary>The move that a roll from 0 to 1 picks against a player at that place.</summary>
    public States ChooseMove(float roll, Vector2? player)
    {
        var casts = player is { } at && (
            (roll < CastOddsWhenHigh && at.Y > groundY + LeapHeight) ||
            (roll < CastOddsWhenFar && Vector2.Distance(at, WorldPosition) > CloseRange));
        // The same roll decides here, so the odds overlap. A player far off but low gets a cast
        // below 0.3, a ground dash from there to 0.6 and a leap above; one over the height line
        // gets a cast below 0.8 and otherwise a leap, never a ground dash.
        return casts ? States.SpawnProjectilePrepare : roll < StayLowOdds ? States.GroundDashPrepare : States.AirDashStart;
    }

    private void Rest_Enter()
    {
        restTimer = isFirstRestEntered ? restTime : FirstRestTime;
        isFirstRestEntered = true;
        PlayAnim("Idle");
    }

    private void Rest_Update()
    {
        // The timer stands still while he waits, so after Wake he still rests in full.
        if (waitsForHero) return;
        restTimer -= Time.Delta;
        if (Time.Sign(restTimer) < 0) fsm.ChangeState(ChooseMove(Rng.Value, PlayerPosition));
    }

    private void TransitionToRest_Enter() => transitionTime = RecoverTime;

    private void TransitionToRest_Update() => UpdateTransition(States.Rest);

    private void SpawnProjectilePrepare_Enter() => WindUp("DashPrepare", CastTelegraph, WindUpTime);

    private void SpawnProjectilePrepare_Update() => UpdateTransition(States.SpawnProjectile);

    private void SpawnProjectile_Enter()
    {
        PlayAnim("Cast");
        Utils.PlayVFX("Particles/Explosion_Smoke_Crate", Entity.GetGunPos());
        Entity.SpawnProjectile();
        GameManager.Me.PlaySound("CastSpell", false);
        transitionTime = CastTime;
    }

    private void SpawnProjectile_Update() => UpdateTransition(States.TransitionToRest);

    private void GroundDashPrepare_Enter() => WindUp("DashPrepare", DashTelegraph, WindUpTime);

    private void GroundDashPrepare_Update() => UpdateTransition(States.GroundDash);

    private void GroundDash_Enter() => Charge("Dash", WorldPosition with { Y = groundY });

    private void GroundDash_Update()
    {
        if (Arrived()) TransitionToRestState();
    }

    private void AirDashStart_Enter()
    {
        PlayAnim("Jump");
        // Straight up from the floor: 80 at the default speed of 160 takes half a second.
        EnterDash(WorldPosition with { Y = groundY }, WorldPosition with { Y = groundY + LeapHeight });
    }

    private void AirDashStart_Update()
    {
        if (!UpdateDash()) fsm.ChangeState(States.AirDashPauseMidAir);
    }

    private void AirDashPauseMidAir_Enter() => WindUp("DownDashPrepare", DashTelegraph, HangTime);

    private void AirDashPauseMidAir_Update() => UpdateTransition(States.AirDashMoveToPlayer);

    private void AirDashMoveToPlayer_Enter() => Charge("DownDashProceed", WorldPosition);

    private void AirDashMoveToPlayer_Update()
    {
        if (Arrived()) fsm.ChangeState(Rng.Chance(DashAfterDiveOdds) ? States.GroundDashPrepare : States.TransitionToRest);
    }

    private void GoToRestState() => fsm.ChangeState(States.Rest);

    private void TransitionToRestState() => fsm.ChangeState(States.TransitionToRest);

    private void WindUp(string animation, string telegraph, float seconds)
    {
        transitionTime = seconds;
        PlayAnim(animation);
        Utils.PlayVFX(telegraph, WorldPosition with { Y = Entity.GetGunPos().Y });
    }

    /// <summary>Aims at where the player stands now, so that stepping away is always enough.</summary>
    private void Charge(string animation, Vector2 from)
    {
        // With no player there is no end point, so he rests without starting a dash.
        if (PlayerPosition is not { } player)
        {
            GoToRestState();
            return;
        }
        PlayAnim(animation);
        PlayCustomBossSound("Shout", important: true);
        // The end lies on the floor even if the player is in the air. A dive from 80 up and 60 to
        // the side covers 100, which takes 0.625 seconds at speed 160.
        EnterDash(from, player with { Y = groundY });
    }

    private bool Arrived()
    {
        // UpdateDash has put him on the end point by the time it returns false, so the dust
        // appears where he lands.
        if (UpdateDash()) return false;
        Utils.PlayVFX("Particles/Dust_Fall_Land", WorldPosition + DustOffset);
        return true;
    }
}

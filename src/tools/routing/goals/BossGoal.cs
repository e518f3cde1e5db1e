/*
 * Steers the search by the boss's health first and by the hero's distance second, and suggests
 * closing in and striking once he is near.
 */
using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>Beat the boss.</summary>
internal sealed class BossGoal(HealthBase boss) : Goal
{
    private const int ArenaRadius = 5;
    private const float CellsPerHealth = 6, SwordRange = 1.8f;

    private readonly Collider body = boss.Get<Collider>()!;
    /// <summary>
    /// Fixed when the goal is made, so the goal cells don't follow the boss about.
    /// </summary>
    private readonly Cell home =
        Cell.At(new Vector2(boss.WorldPosition.X, (boss.Get<BossDarkKnight>()?.groundY ?? boss.WorldPosition.Y) + 1));

    public override IEnumerable<Cell> Cells => Enumerable.Range(-ArenaRadius, 2 * ArenaRadius + 1).Select(x => home.Offset(x, 0));

    public override bool IsReached => GameManager.Me.GameStatus == GameManager.GamePlayStatus.Ended;

    public override int Progress => boss.health;

    /// <summary>
    /// Health 10, distance 4 and a gap of 3 give 60 + 2 + 0.6 = 62.6; one point of health outweighs
    /// nearly 12 cells of distance.
    /// </summary>
    public override float Estimate(float distance) =>
        boss.dead ? 0 : CellsPerHealth * boss.health + 0.5f * distance + 0.3f * MathF.Abs(DistanceFromHero(body) - 1);

    public override Move? Suggest() =>
        boss.dead ? Move.Wait
        : DistanceFromHero(body) < SwordRange ? Move.Strike[SideOf(body.Bounds.Center)]
        : DistanceFromHero(body) < ArenaRadius ? Move.Run[SideOf(body.Bounds.Center)]
        : null;
}

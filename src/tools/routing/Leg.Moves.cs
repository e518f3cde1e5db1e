/*
 * Turns the way that the field suggests into an ordered list of moves for one attempt. Admit calls
 * MovesFrom while the game is in that attempt's state, because much is read from the live hero.
 * Next later takes one move per visit from the front, and each one tried makes the attempt dearer,
 * so the order here decides what the search spends its tries on.
 */
using Mossgate.Game;

namespace Mossgate.Tools;

// Which moves are worth trying, and in which order. A good first guess is what makes the search fast.
internal sealed partial class Leg
{
    private const int LookAhead = 3;

    private List<Move> MovesFrom(Cell cell, int lift, bool restless)
    {
        // Falling back on the cell itself keeps way[0] and way[^1] valid where the field knows no
        // way on.
        var way = Field.WayFrom(cell, lift).Take(LookAhead).DefaultIfEmpty(cell).ToList();
        var ahead = (way[^1].Feet - Hero.WorldPosition) / Cell.Size;
        var side = ahead.X < 0 ? -1 : 1;
        // Less than 0.4 of a cell to the side counts as straight up or down: at 0.3 the heading is
        // 0, while side still says which way to try first.
        var heading = MathF.Abs(ahead.X) < 0.4f ? 0 : side;
        var atWall = Chart.HasBareWall(Cell.At(Hero.WorldPosition), -1) || Chart.HasBareWall(Cell.At(Hero.WorldPosition), 1);
        var canJump = Hero.onGround || Hero.CanJumpInAir || atWall || Hero.State == Player.States.LedgeGrab;
        var canDash = mayDash && Hero.DashCooldownLeft <= 0;
        var mustRise = way[0].Y > cell.Y || (ahead.Y > -1 && !Chart.IsEver(way[0], Chart.Trait.Floor));

        List<Move> moves = [];
        if (Hero.State is Player.States.Attack or Player.States.Cast or Player.States.Dash)
            return [Move.Run[heading], Move.Run[heading == 0 ? side : 0], Move.Run[-side]];

        Offer(Goal.Suggest());
        var foe = obstacles.FirstOrDefault(IsWithinSwing);
        var foeSide = foe?.Bounds.Center.X < Hero.WorldPosition.X ? -1 : 1;
        if (foe != null && foeSide == side && Hero.onGround) Offer(Move.Strike[side]);
        if (mustRise && Hero.onGround && way.Prepend(cell).Any(Chart.IsOnlyPassedThrough)) Offer(Move.Wait);
        // While the hero is still rising a jump is not put this early; the loop below offers it
        // all the same.
        if (mustRise && Hero.Speed.Y <= 0 && canJump) Offer(Move.Jump[heading]);
        if (Hero.onGround && way[0].Y < cell.Y && way[0].X == cell.X) Offer(Move.Drop);
        Offer(Move.Run[heading]);
        foreach (var each in (int[])[side, 0, -side])
        {
            if (canJump) Offer(Move.Jump[each]);
            Offer(Move.Run[each]);
            if (each == side && restless && Hero.onGround) Offer(Move.Wait);
            if (canDash && each != 0) Offer(Move.Dash[each]);
            if (canDash) Offer(Move.DashUp[each]);
            if (canJump) Offer(Move.Hop[each]);
            if (each != 0) Offer(Move.Nudge[each]);
        }
        if (foe != null) moves.AddRange(new[] { Move.Strike[foeSide], Move.Charge[foeSide] }.Except(moves).ToList());
        if (Hero.onGround && (restless || !canDash)) Offer(Move.Wait);
        if (Hero.onGround && restless) Offer(Move.LongWait);
        if (Hero.onGround && Chart.HasRoom(cell.Offset(0, -1))) Offer(Move.Drop);
        return moves;

        void Offer(Move? move)
        {
            // Moves compare their frame arrays by reference, which finds duplicates here because
            // the moves are shared static instances.
            if (move != null && !moves.Contains(move)) moves.Add(move);
        }
    }

    private static bool IsWithinSwing(Collider obstacle) => obstacle.IsLive && !obstacle.Get<HealthBase>()!.dead
        && obstacle.Bounds.Overlaps(Box.Around(Hero.myCollider!.Bounds.Center, new Vector2(60, 20)));
}

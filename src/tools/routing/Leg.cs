using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// The search for one goal. It goes on from the attempt that seems nearest, but grows tired of places where it has tried
/// much, and so backs out of dead ends, waits for platforms and looks for other ways round.
/// </summary>
internal sealed partial class Leg
{
    // In cells of travel: what a move already tried counts against its attempt, against all in that spot at that time,
    // and against all in that spot; and what a frame of play does.
    private const float TriedCost = 0.1f, SpotAndTimeCost = 0.2f, SpotCost = 0.03f, FrameCost = 0.002f;

    private const int FramesAlike = 12, FramesInATime = 45;

    private readonly PriorityQueue<Attempt, float> open = new();
    private readonly HashSet<(Spot, int X, int Y, int SpeedX, int SpeedY, Player.States, int Time)> known = [];
    private readonly Dictionary<(Spot, int Time), Attempt.Tally> tallies = [];
    private readonly (Interactable Lever, bool Toggle)[] otherLevers;
    private readonly (PushBlock Block, float X)[] otherBlocks;
    private readonly Collider[] obstacles;
    private readonly Cell[] goalCells;
    private readonly bool mayDash;
    private Ferries ferries;

    // Kept apart from the attempt, whose estimate grows with each setback: that must not pass for progress.
    private float nearestEstimate = float.MaxValue;

    public Leg(int index, Goal goal, Chart chart, bool mayDash)
    {
        (Index, Goal, Chart, this.mayDash) = (index, goal, chart, mayDash);
        goalCells = [.. goal.Cells];
        Field = new DistanceField(chart, goalCells, mayDash);
        ferries = new Ferries(chart, goalCells, Field, mayDash);
        otherLevers =
            [.. LevelParts.All<Interactable>().Where(each => !goal.Concerns(each.Object))
                .Select(each => (each, each.Toggle))];
        otherBlocks = [.. LevelParts.All<PushBlock>().Where(each => !goal.Concerns(each.Object)).Select(each =>
            (each, each.WorldPosition.X))];
        obstacles = [.. LevelParts.All<Collider>().Where(each => each.Get<HealthBase>() is not (null or Interactable))];
    }

    /// <summary>Of its way point.</summary>
    public int Index { get; }

    /// <summary>It only opens the way to its way point.</summary>
    public bool IsErrand { get; init; }

    public Goal Goal { get; }
    public Chart Chart { get; }
    public DistanceField Field { get; private set; }
    public Attempt? Nearest { get; private set; }
    public int Tries { get; private set; }
    public int TriesSinceProgress { get; private set; }

    /// <summary>Where the hero was hurt since the last progress, and how often.</summary>
    public Dictionary<Cell, int> Wounds { get; } = [];

    public bool IsShutOff => Field.From(Hero.WorldPosition, Lift.Most).Distance >= DistanceField.Unreachable;

    /// <summary>The hero has pulled a lever or pushed a block out of turn.</summary>
    public bool IsSpoilt =>
        otherLevers.Any(each => each.Lever.Toggle != each.Toggle)
        || (Hero.pushing && otherBlocks.Any(each => MathF.Abs(each.Block.WorldPosition.X - each.X) > Cell.Size / 2));

    private static Player Hero => GameManager.Me.Player!;

    /// <summary>Takes on the attempt that the game is in now, unless one much like it is known.</summary>
    public bool Admit(Attempt attempt)
    {
        var (feet, speed, lift) = (attempt.Feet, Hero.Speed, Lift.Of(Hero, mayDash));
        var (distance, by) = Field.From(feet, lift);
        var restless = Goal is BossGoal || Chart.IsEver(by, Chart.Trait.Restless);
        var spot = new Spot(Cell.At(feet), lift / Lift.Jump, Goal.Progress, obstacles.Sum(HealthIfNear));
        // Standing still is not in vain while the dash or the sword is coming back.
        var time = restless || Hero.State != Player.States.Normal
            ? attempt.Frame / FramesAlike
            : -(int)(Hero.DashCooldownLeft * 3 + 0.99f);
        if (!known.Add((spot, (int)feet.X / 3, (int)feet.Y / 4, (int)speed.X / 60, (int)speed.Y / 60, Hero.State, time)))
            return false;

        attempt.Estimate = Goal.Estimate(Hero.onGround ? distance : distance + ferries.Doubt(feet, lift, distance));
        attempt.Lift = lift;
        attempt.Spot = TallyOf(spot, -1);
        attempt.SpotAndTime = TallyOf(spot, restless ? attempt.Frame / FramesInATime : 0);
        attempt.Moves = MovesFrom(by, lift, restless);
        open.Enqueue(attempt, PriorityOf(attempt));
        if (attempt.Estimate < nearestEstimate - 0.25f)
        {
            (Nearest, nearestEstimate, TriesSinceProgress) = (attempt, attempt.Estimate, 0);
            Wounds.Clear();
        }
        if (leader is null || attempt.Estimate < leader.Estimate - 0.25f) (leader, triesOnThisWay) = (attempt, 0);
        return true;
    }

    /// <summary>What to try next; none when nothing is left.</summary>
    public (Attempt From, Move Move)? Next()
    {
        if (++triesOnThisWay > TriesOnAWay && Goal is not (BossGoal or PushGoal)) Reconsider();
        while (open.TryDequeue(out var attempt, out var priority))
        {
            // Its neighbours have been tried since it was queued.
            if (PriorityOf(attempt) is var now && now > priority + TriedCost)
            {
                open.Enqueue(attempt, now);
                continue;
            }
            var move = attempt.Moves[attempt.MovesTried++];
            attempt.Spot.Count++;
            attempt.SpotAndTime.Count++;
            Tries++;
            TriesSinceProgress++;
            if (attempt.MovesTried < attempt.Moves.Count) open.Enqueue(attempt, PriorityOf(attempt));
            return (attempt, move);
        }
        return null;
    }

    private static float PriorityOf(Attempt attempt) => attempt.Estimate + FrameCost * attempt.Frame
        + TriedCost * attempt.MovesTried + SpotAndTimeCost * attempt.SpotAndTime.Count + SpotCost * attempt.Spot.Count;

    private static int HealthIfNear(Collider obstacle) =>
        obstacle.IsLive && Vector2.Distance(obstacle.Bounds.Center, Hero.WorldPosition) < 3 * Cell.Size
            ? obstacle.Get<HealthBase>()!.health
            : 0;

    private Attempt.Tally TallyOf(Spot spot, int time) =>
        tallies.TryGetValue((spot, time), out var tally) ? tally : tallies[(spot, time)] = new Attempt.Tally();

    private readonly record struct Spot(Cell Cell, int Jumps, int Progress, int HealthNearby);
}

using Mossgate.Game;

namespace Mossgate.Tools;

/// <summary>
/// Finds the buttons that win the level being played without a scratch. It tries short moves in the real game and rewinds
/// those that go wrong, so whatever a level holds, a route that it finds is one that a player could press.
/// </summary>
public sealed class Autopilot
{
    /// <summary>How many moves it tries without getting any nearer before it gives up.</summary>
    public const int DefaultPatience = 12_000;

    private readonly HeadlessGame game;
    private readonly Rewinder rewinder;
    private readonly Stack<Leg> legs = new();
    private List<WayPoint> wayPoints = [];
    private bool touched;

    public Autopilot(HeadlessGame game) => (this.game, rewinder) = (game, new Rewinder(game));

    /// <summary>
    /// Makes only for the exit, with no dash unless a way point allows it, and no jump near the limit of the hero's reach.
    /// </summary>
    public bool Gentle { get; init; }

    public int Patience { get; init; } = DefaultPatience;

    /// <summary>Told of each way point as it is reached.</summary>
    public Action<string>? Report { get; init; }

    private static Player Hero => GameManager.Me.Player!;

    /// <summary>Follows the level's way points in content/Routes, if it has any, and leaves the game as it found it.</summary>
    /// <exception cref="RouteException">It found no way.</exception>
    public InputFile FindRoute()
    {
        var path = WayPoint.Folder + Path.GetFileName(GameManager.Me.CurrentLevelName);
        var file = game.Scene.Content.Has(path) ? game.Scene.Content.Document(path) : null;
        wayPoints = WayPoint.ListFor(file, GameManager.Me.IsBossLevel()).FindAll(point => !(Gentle && point.IsDetour));
        legs.Clear();
        var start = rewinder.Mark();
        try
        {
            var won = Search(new Attempt(null, ArraySegment<Buttons>.Empty,
                Hero.WorldPosition)
            { Flight = new Flight(Hero.WorldPosition, false) });
            return InputFile.Of(won.History().SelectMany(attempt => attempt.Played));
        }
        finally
        {
            rewinder.ReturnTo(start);
        }
    }

    private Attempt Search(Attempt first)
    {
        BeginLeg(0, first);
        for (Leg? failed = null; ;)
        {
            var leg = legs.Peek();
            if (leg.TriesSinceProgress > Patience) throw Stuck(failed ?? leg);
            if (leg.Next() is not var (from, move))
            {
                // The last goal was reached in a hopeless way, such as in a fall onto spikes: reach it in another.
                failed ??= leg;
                legs.Pop();
                if (legs.Count == 0) throw Stuck(failed);
                continue;
            }

            rewinder.ReturnTo(from.Moment, touched);
            touched = true;
            if (Play(leg, from, move) is not { } attempt) continue;
            if (!leg.Goal.IsReached)
            {
                if (leg.Admit(attempt)) Keep(attempt);
                continue;
            }

            var what = leg.IsErrand ? "a key or lever" : $"{wayPoints[leg.Index]}";
            Report?.Invoke($"{attempt.Frame / 60f,6:0.0} s  {what} at {Cell.At(attempt.Feet)}, after {leg.Tries} tries");
            var next = leg.IsErrand ? leg.Index : leg.Index + 1;
            if (next == wayPoints.Count) return attempt;
            if (failed != null && leg.Tries > Patience) throw Stuck(failed);
            if (next > failed?.Index) failed = null;
            BeginLeg(next, attempt);
        }
    }

    /// <summary>Plays the move, or as much of it as reaches the goal. None when it went wrong.</summary>
    private Attempt? Play(Leg leg, Attempt from, Move move)
    {
        var (hero, flight, played) = (Hero, from.Flight, 0);
        while (played < move.Frames.Length)
        {
            var health = hero.Health!.health;
            game.Step(move.Frames[played++]);
            if (hero.Health.health < health || hero.State == Player.States.Respawn)
            {
                var cell = Cell.At(hero.WorldPosition);
                leg.Wounds[cell] = leg.Wounds.GetValueOrDefault(cell) + 1;
                return null;
            }
            if (leg.IsSpoilt || (Gentle && !(flight = flight.Continued(hero, leg.Chart)).IsGentle(hero))) return null;
            if (GameManager.Me.GameStatus != GameManager.GamePlayStatus.Started)
            {
                if (leg.IsErrand || leg.Index < wayPoints.Count - 1) return null;
                break;
            }
            if ((move.Frames[played - 1] & (Buttons.Jump | Buttons.Dash)) == 0 && leg.Goal.IsReached) break;
        }
        return new Attempt(from, new ArraySegment<Buttons>(move.Frames, 0, played), hero.WorldPosition) { Flight = flight };
    }

    private void BeginLeg(int index, Attempt from)
    {
        Keep(from);
        var chart = Chart.Survey(game.Scene);
        rewinder.ReturnTo(from.Moment);
        touched = true;

        var goal = GoalOf(index);
        while (goal.IsReached && index < wayPoints.Count - 1) goal = GoalOf(++index);
        var mayDash = !Gentle || wayPoints[index].Dash;
        var leg = new Leg(index, goal, chart, mayDash);
        if (leg.IsShutOff)
        {
            leg = new Leg(index, Goal.Errand(), chart, mayDash) { IsErrand = true };
            if (leg.IsShutOff) throw new RouteException(StuckReport.ShutOff(wayPoints[index], goal, chart, Cell.At(from.Feet)));
        }
        leg.Admit(from);
        legs.Push(leg);
    }

    private Goal GoalOf(int index) =>
        Goal.For(wayPoints[index], wayPoints.Take(index + 1).Count(point => point.Kind == WayPoint.Deed.Chest));

    private void Keep(Attempt attempt) => (attempt.Moment, touched) = (rewinder.Mark(), false);

    private RouteException Stuck(Leg leg) => new(StuckReport.NoWay(wayPoints[leg.Index], leg));
}

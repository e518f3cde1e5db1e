namespace Mossgate.Game;

/// <summary>Crawls along floors, walls and ceilings, and round every corner between them.</summary>
public sealed class WallCrawlerEnemy : SurfaceEnemy
{
    private const int LookAhead = 2;
    private const int LongestSnap = 16;
    private static readonly Vector2 CornerSquash = new(1.2f, 0.8f);

    /// <summary>Where it looks for its first surface, in order of preference.</summary>
    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    public float RunAccel = 1000;
    public int moveY;
    public StateMachine<States> fsm = null!;

    public WallCrawlerEnemy() => MaxRun = 70;

    /// <summary>A surface state is named for the way the crawler's back points: <see cref="Up"/> is on a floor.</summary>
    public enum States
    {
        Left = -2,
        Right = 0,
        Normal = 1,
        Up = 2,
        Down = 3,
        Death = 4,
    }

    protected override string Animation => fsm.State == States.Death ? "Death" : "Normal";

    public override bool OnGround() => CheckColAtPlace(-Vector2.UnitY, solid_layer);

    public void Die()
    {
        fsm.ChangeState(States.Death);
        myCollider.Enabled = false;
        (moveX, moveY, Speed) = (0, 0, Vector2.Zero);
    }

    /// <summary>Whether a wall facing <paramref name="hDirection"/> begins at that column, half a tile above or below.</summary>
    public bool CanCrawlVertical(int targetX, int hDirection, int vDirection) =>
        IsFace(new Vector2(targetX, WorldPosition.Y + C.TILE_SIZE.Y / 2 * vDirection), new Vector2(hDirection, 0));

    /// <summary>Whether a floor or ceiling facing <paramref name="vDirection"/> begins at that row, half a tile aside.</summary>
    public bool CanCrawlHorizontal(int targetY, int hDirection, int vDirection) =>
        IsFace(new Vector2(WorldPosition.X + C.TILE_SIZE.X / 2 * hDirection, targetY), new Vector2(0, vDirection));

    /// <summary>Turns onto a wall.</summary>
    public void CrawlVertical(int targetX, int hDirection, int vDirection, bool ledge)
    {
        var extents = myCollider.Bounds.Extents;
        var along = (ledge ? extents.X : 1) * vDirection;
        WorldPosition = new Vector2(targetX + (extents.Y + 1) * hDirection, WorldPosition.Y + along);
        SpriteScale = CornerSquash;
        Attach(new Vector2(hDirection, 0), vDirection);
    }

    /// <summary>Turns onto a floor or a ceiling.</summary>
    public void CrawlHorizontal(int targetY, int hDirection, int vDirection, bool ledge)
    {
        var extents = myCollider.Bounds.Extents;
        var along = (ledge ? extents.X : 1) * hDirection;
        WorldPosition = new Vector2(WorldPosition.X + along, targetY + (extents.Y + 1) * vDirection);
        SpriteScale = CornerSquash;
        Attach(new Vector2(0, vDirection), hDirection);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm = StateMachine<States>.AttachTo(this);
    }

    protected override void OnStart() => fsm.ChangeState(States.Normal);

    private void Normal_Update()
    {
        if (moveX == 0) moveX = Rng.Chance(0.5f) ? -1 : 1;
        foreach (var side in Sides)
        {
            if (!CheckColInDir(side, solid_layer)) continue;
            Attach(-side, moveX);
            return;
        }
    }

    private void Up_Update() => Crawl(Vector2.UnitY);

    private void Down_Update() => Crawl(-Vector2.UnitY);

    private void Left_Update() => Crawl(-Vector2.UnitX);

    private void Right_Update() => Crawl(Vector2.UnitX);

    private void Crawl(Vector2 back)
    {
        var onWall = back.X != 0;
        var travel = onWall ? moveY : moveX;
        if (travel != 0 && CheckColInDir(-back, solid_layer) && TurnCorner(onWall, travel, (int)(back.X + back.Y))) return;

        ref var speed = ref onWall ? ref Speed.Y : ref Speed.X;
        speed = Calc.Approach(speed, MaxRun * travel, RunAccel * Time.Delta);
    }

    private bool TurnCorner(bool onWall, int travel, int back)
    {
        var (axis, bounds) = (onWall ? Vector2.UnitY : Vector2.UnitX, myCollider.Bounds);
        var ledge = !CheckColAtPlace(axis * travel * LookAhead, solid_layer);
        var reach = ledge ? LookAhead : Vector2.Dot(bounds.Extents, axis) + 1;

        // Over a ledge the next face looks the way it was going; in a nook it looks back at it.
        var (nextBack, nextTravel) = ledge ? (travel, -back) : (-travel, back);
        for (var step = 0; step <= reach; step++)
        {
            var line = (int)Vector2.Dot(bounds.Center, axis) + travel * step;
            var found = onWall ? CanCrawlHorizontal(line, nextTravel, nextBack) : CanCrawlVertical(line, nextBack, nextTravel);
            if (!found) continue;

            if (onWall) CrawlHorizontal(line, nextTravel, nextBack, ledge);
            else CrawlVertical(line, nextBack, nextTravel, ledge);
            return true;
        }
        return false;
    }

    private bool IsFace(Vector2 point, Vector2 outward) =>
        !CollisionAtPlace(point + outward, solid_layer) && CollisionAtPlace(point, solid_layer);

    /// <summary>Puts its feet on the surface that lies opposite <paramref name="back"/>, and sets off along it.</summary>
    private void Attach(Vector2 back, int travel)
    {
        Speed = Vector2.Zero;
        (moveX, moveY) = back.X != 0 ? (0, travel) : (travel, 0);
        (Object.Rotation, var state) = back switch
        {
            { X: < 0 } => (90, States.Left),
            { X: > 0 } => (-90, States.Right),
            { Y: < 0 } => (180, States.Down),
            _ => (0, States.Up),
        };
        Face(new Vector2(moveX, moveY));
        for (var step = 0; step < LongestSnap && !CheckColAtPlace(-back, solid_layer); step++) WorldPosition -= back;
        fsm.ChangeState(state);
    }
}

namespace Mossgate.Tests;

/// <summary>What a player sees of the hero where a level ends at its left or right side.</summary>
public sealed class LevelSideTests
{
    // How many columns in from a side the hero is looked for: he is put down there and walks out.
    private const int MaxRun = 4;

    public static TheoryData<string> Levels => Sight.AllLevels;

    // His picture reaches further than his collider, furthest with a long blade, in a jump and in a strike, and to either side
    // of him as he faces. Wherever he stands against a side, pushing out, striking out, resting, turned back in, or jumping
    // there, it is in view.
    [Theory]
    [MemberData(nameof(Levels))]
    public void Against_either_side_the_hero_is_drawn_whole_with_every_blade_facing_either_way(string level)
    {
        Dictionary<string, string> cut = [];
        HashSet<(int Side, int Y)> stoodOn = [], whole = [];
        foreach (var window in Sight.Windows)
        {
            using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
            var hero = game.Player;
            hero.Health!.isInfiniteHealth = true;
            var skeleton = hero.Object.GetInChildren<SkeletonAnimation>()!;
            foreach (var (side, x, y, runsThrough) in Footholds(game))
            {
                if (runsThrough) whole.Add((side, y));
                var (outward, inward) = side < 0 ? ("left", Facings.Right) : ("right", Facings.Left);
                foreach (var blade in GameManager.Me.WeaponList!.Weapons.Select(weapon => weapon.BladeAttachmentName))
                {
                    void Look(string doing)
                    {
                        var (drawn, view) = (Sight.Drawn(skeleton), game.Scene.Display.Camera!.View);
                        if (view.Intersection(drawn) == drawn) return;
                        cut.TryAdd($"{doing} with {blade} against the {outward} side at row {y} in {window}",
                            $"drawn {drawn.Left}..{drawn.Right} × {drawn.Bottom}..{drawn.Top}, " +
                            $"view {view.Left}..{view.Right} × {view.Bottom}..{view.Top}");
                    }

                    // From a little way in he walks out until something stops him, and the camera settles.
                    hero.WorldPosition = new Vector2((x + 0.5f) * TileMap.CellSize, y * TileMap.CellSize + 1);
                    skeleton.SetAttachment(Entity.WeaponSlot, blade);
                    game.Hold(outward, 90);
                    var stopped = hero.WorldPosition.X;
                    game.Hold(outward);
                    var standsThere = hero.onGround && MathF.Abs(hero.WorldPosition.Y - y * TileMap.CellSize) < 0.5f;
                    if (!standsThere || hero.WorldPosition.X != stopped) continue;
                    stoodOn.Add((side, y));
                    for (var frame = 0; frame < 10; frame++, game.Hold(outward)) Look("pushing out");
                    game.Hold($"{outward} attack", 2);
                    for (var frame = 0; frame < 30; frame++, game.Hold(outward)) Look("striking out");
                    for (var frame = 0; frame < 30; frame++, game.Wait(1)) Look("resting");
                    hero.Facing = inward;
                    for (var frame = 0; frame < 30; frame++, game.Wait(1)) Look("turned in");
                    game.Hold("jump", 12);
                    for (var frame = 0; frame < 90 && !hero.onGround; frame++, game.Wait(1)) Look("jumping turned in");
                    game.Hold($"{outward} jump", 12);
                    for (var frame = 0; frame < 90 && !hero.onGround; frame++, game.Hold(outward)) Look("jumping out");
                }
            }
        }
        Assert.True(cut.Count == 0,
            $"{cut.Count} cases, such as\n" + string.Join("\n", cut.Take(12).Select(each => $"{each.Key}: {each.Value}")));
        // A foothold that runs on inward leads him to the side's stop, so none of those goes untried.
        Assert.Empty(whole.Except(stoodOn));
    }

    // The unseen border at an open side stands in the air two cells in: he falls past it as fast as through open air, and a
    // jump there is no wall jump, so that he neither clings to nothing nor climbs out over the level.
    [Theory]
    [InlineData("World.1.Level.1", -1)]
    [InlineData("World.2.Level.1", 1)]
    public void The_unseen_border_at_an_open_side_is_no_wall_to_slide_down_or_jump_off(string level, int side)
    {
        using var game = HeadlessGame.InLevel(level);
        var hero = game.Player;
        hero.Health!.isInfiniteHealth = true;
        var cells = game.FindAll<TileMap>().Single(map => map.Object.Name == "Solid").Cells;
        var edge = side < 0 ? cells.MinX * TileMap.CellSize + 2 * TileMap.CellSize : (cells.MaxX + 1 - 2) * TileMap.CellSize;
        var start = new Vector2(edge - side * 8, (cells.MaxY - 2) * TileMap.CellSize);
        var outward = side < 0 ? "left" : "right";

        float Fall(string held)
        {
            (hero.WorldPosition, hero.Speed) = (start, Vector2.Zero);
            game.Hold(held, 30);
            return start.Y - hero.WorldPosition.Y;
        }

        game.Wait(60);
        Assert.Equal(Fall(""), Fall(outward));
        // He was pushed against it all the way down, half his collider's width from it.
        Assert.InRange(MathF.Abs(hero.WorldPosition.X - edge), 4, 6);
        game.Hold($"{outward} jump", 3);
        Assert.True(hero.Speed.X * side >= 0, $"he jumped off the border at {hero.Speed.X} px/s");
    }

    /// <summary>
    /// Where the hero may stand against a side: the heights with ground or planks under them and room over them for him in
    /// one of the <see cref="MaxRun"/> columns nearest the side. Side is -1 for the left and 1 for the right; the column is
    /// the innermost of those, and a foothold runs through when it spans them all.
    /// </summary>
    private static List<(int Side, int X, int Y, bool RunsThrough)> Footholds(HeadlessGame game)
    {
        var maps = game.FindAll<TileMap>().Where(map => map.Object.Name is "Solid" or "OneWay").ToList();
        var cells = maps.Single(map => map.Object.Name == "Solid").Cells;
        bool Ground(int x, int y) => maps.Any(map => map[x, y] != null);
        bool Foothold(int x, int y) => Ground(x, y - 1) && !Ground(x, y) && !Ground(x, y + 1);
        List<(int, int, int, bool)> footholds = [];
        foreach (var (side, edge) in new[] { (-1, cells.MinX), (1, cells.MaxX) })
        {
            for (var y = cells.MinY + 1; y < cells.MaxY; y++)
            {
                var columns = Enumerable.Range(0, MaxRun).Select(inward => edge - side * inward)
                    .Where(x => Foothold(x, y)).ToList();
                if (columns.Count > 0) footholds.Add((side, columns[^1], y, columns.Count == MaxRun));
            }
        }
        return footholds;
    }
}

namespace Mossgate.Game;

/// <summary>Turns a level file into a template: its tile maps, its border, its secret covers, and all that it places.</summary>
public static class LevelBuilder
{
    private const float BorderThickness = 32;

    /// <summary>The unseen walls round a level, which stop whoever walks into them but are no wall to cling to.</summary>
    public const string BorderName = "Border";

    // The hero's picture reaches further than his collider: with the longest blade, up to 30 px past it in a jump. The view
    // stops at the map's edge, so at an open side the unseen border stands two cells in, where the whole of him stays in
    // sight and the ground runs on to the screen's edge.
    private const float SideRoom = 2 * TileMap.CellSize;
    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static Blueprint Build(LevelFile level, string name)
    {
        var root = new BlueprintReader(level.Content).Read(level.Root, name);
        var terrain = level.Content.FindTemplate("Objects/Terrain")!.Blueprint with { Dress = built => LayTiles(level, built) };
        var secret = level.Secrets.Count > 0 ? level.Content.FindTemplate("Objects/Secret")!.Blueprint : null;
        var covers = Hollows(level).Select(hollow => secret! with { Dress = built => Cover(level, hollow, built) });
        return root with
        {
            Children =
            [terrain, .. level.Props.Concat(level.Objects).Select(placed => placed.Blueprint), .. covers, .. root.Children]
        };
    }

    private static TileMap MapOn(SceneObject root, string name) => root.Find(name)?.Get<TileMap>()
        ?? throw new SourceLocation($"content/Objects/{root.Name}.yaml", 1).Error($"there is no tile map '{name}'");

    private static void LayTiles(LevelFile level, SceneObject terrain)
    {
        Fill(MapOn(terrain, "Solid"), level.Ground, "ground");
        Fill(MapOn(terrain, "OneWay"), level.Ledges, "ledge");
        Fill(MapOn(terrain, "Walls"), level.Walls, "wall");

        var area = new Box(0, 0, level.Width * TileMap.CellSize, level.Height * TileMap.CellSize);
        AddBox("CameraBoundary", Layers.None, area);
        // Unseen walls all round, so that a level may be open to the sky. A side that is ground from top to bottom stops the
        // hero itself.
        bool IsOpen(int column) => Enumerable.Range(0, level.Height).Any(row => !level.IsGround(column, row));
        var walked = area with
        {
            Left = area.Left + (IsOpen(0) ? SideRoom : 0),
            Right = area.Right - (IsOpen(level.Width - 1) ? SideRoom : 0)
        };
        foreach (var (x, y) in Sides)
            AddBox(BorderName, Layers.Solid, walked.Strip(new Vector2(x, y), BorderThickness, -BorderThickness));

        void AddBox(string name, Layers layer, Box box) =>
            new SceneObject(name, terrain) { Layer = layer }.Add(new BoxCollider { size = box.Size, offset = box.Center });

        void Fill(TileMap map, string?[,] settings, string kind)
        {
            var tiles = new Dictionary<string, TileSet>();
            map.Clear(level.Map.Cells);
            foreach (var (x, y) in map.Cells)
            {
                if (settings[x, y] is not { } setting) continue;
                map[x, y] = tiles.TryGetValue(setting, out var known) ? known : tiles[setting] = level.TilesOf(setting, kind);
            }
        }
    }

    /// <summary>The secret cells, in groups that touch.</summary>
    private static IEnumerable<List<(int X, int Y)>> Hollows(LevelFile level)
    {
        var left = new HashSet<(int X, int Y)>(level.Secrets);
        foreach (var seed in level.Secrets.Where(left.Remove))
        {
            List<(int X, int Y)> hollow = [seed];
            for (var i = 0; i < hollow.Count; i++)
            {
                var (x, y) = hollow[i];
                hollow.AddRange(Sides.Select(side => (x + side.X, y + side.Y)).Where(left.Remove));
            }
            yield return hollow;
        }
    }

    private static void Cover(LevelFile level, List<(int X, int Y)> hollow, SceneObject secret)
    {
        var (area, cover) = (MapOn(secret, secret.Name), MapOn(secret, "Cover"));
        var cells =
            new CellRange(hollow.Min(c => c.X) - 1, hollow.Min(c => c.Y) - 1, hollow.Max(c => c.X) + 1, hollow.Max(c => c.Y) + 1);
        area.Clear(cells);
        cover.Clear(cells);
        cover.joins = MapOn(secret.Parent!, "Solid");

        // The ground all round is covered too, or its lit edges would trace the hollow.
        var around = new List<string>();
        foreach (var cell in hollow)
        {
            foreach (var (x, y) in new CellRange(cell.X - 1, cell.Y - 1, cell.X + 1, cell.Y + 1))
            {
                if (!level.IsGround(x, y)) continue;
                cover[x, y] = cover.joins[x, y];
                around.Add(level.Ground[x, y]!);
            }
        }

        var setting = around.CountBy(each => each).OrderByDescending(count => count.Value).FirstOrDefault().Key
            ?? level.Setting.Text;
        var crack = level.Content.Sprites.FindSprite($"tiles/{setting}/crack");
        foreach (var (x, y) in hollow)
        {
            area[x, y] = cover[x, y] = level.TilesOf(setting, "ground");
            var isWayIn = Sides.Select(side => (X: x + side.X, Y: y + side.Y))
                .Any(next => level.Map.Cells.Contains(next.X, next.Y)
                    && !level.IsGround(next.X, next.Y) && !level.Secrets.Contains(next));
            if (isWayIn && crack != null) cover.Decals.Add((x, y, crack));
        }
    }
}

/*
 * Reads a level's YAML into grids of tile settings and lists of placed blueprints, from which
 * LevelBuilder makes a template. The private constructor, reached through Read, does all the
 * parsing: it settles the setting and the two legends first, then reads the map, the walls and the
 * props in that order. The map pass fills Ground, Ledges and Objects; the wall pass needs Ground
 * finished, since it counts a '?' as secret only off the ground. Rows are numbered upwards, so the
 * row below has the smaller y.
 */
namespace Mossgate.Game;

/// <summary>A level as it is written: layers of characters, and the legend that says what they stand for.</summary>
public sealed class LevelFile
{
    public const string SharedLegend = "Legend";
    public const char SecretCharacter = '?';

    private readonly ContentLibrary content;
    private readonly BlueprintReader reader;
    private readonly YamlMap legend, decor;
    /// <summary>
    /// Blueprints by character and size, before any position is added, so that like placements
    /// share one reading. The size is in the key because an area's size is written into its
    /// parameters.
    /// </summary>
    private readonly Dictionary<(char, Vector2), Blueprint> compiled = [];

    private LevelFile(YamlMap yaml, ContentLibrary content)
    {
        (this.content, reader) = (content, new BlueprintReader(content));
        // Comes before the decor below, which is looked up by the setting's name.
        Setting = yaml["setting"] ?? new YamlScalar(yaml.At, "forest");
        // The keys taken out are those read here; what remains describes the root object.
        Root = yaml.Without("setting", "legend", "decor", "map", "walls", "props");

        var shared = content.Document(SharedLegend).Map;
        legend = Overlaid(shared.Required("legend").Map, yaml["legend"]);
        decor = Overlaid(shared["decor"]?.Map[Setting.Text]?.Map ?? new YamlMap(yaml.At, []), yaml["decor"]);

        Map = new CharacterGrid(yaml.Required("map"), null);
        (Ground, Ledges, Walls) = (new string?[Width, Height], new string?[Width, Height], new string?[Width, Height]);
        // Must precede ReadWalls, whose test for secrets asks which cells are ground.
        ReadMap();
        if (yaml["walls"] is { } walls) ReadWalls(new CharacterGrid(walls, Map));
        if (yaml["props"] is { } props) ReadProps(new CharacterGrid(props, Map));
    }

    public CharacterGrid Map { get; }
    public int Width => Map.Cells.Width;
    public int Height => Map.Cells.Height;
    public Yaml Setting { get; }

    /// <summary>By column and row, the setting whose tile stands there; none where there is no such tile.</summary>
    public string?[,] Ground { get; }
    public string?[,] Ledges { get; }
    public string?[,] Walls { get; }

    /// <summary>The cells behind secret covers.</summary>
    public HashSet<(int X, int Y)> Secrets { get; } = [];
    public List<Placement> Objects { get; } = [];
    public List<Placement> Props { get; } = [];

    /// <summary>What the file says of the level's root object.</summary>
    internal YamlMap Root { get; }

    internal ContentLibrary Content => content;

    public static bool IsLevel(YamlMap yaml) => yaml["map"] != null;

    public static LevelFile Read(YamlMap yaml, ContentLibrary content) => new(yaml, content);

    /// <summary>
    /// The bounds are tested first because LevelBuilder also asks about neighbours beyond the map's
    /// edge; those count as not ground.
    /// </summary>
    public bool IsGround(int x, int y) => Map.Cells.Contains(x, y) && Ground[x, y] != null;

    internal TileSet TilesOf(string setting, string kind) =>
        content.Values.Read<TileSet>(new YamlScalar(Setting.At, $"tiles/{setting}/{kind}"));

    /// <summary>A level's own entry replaces the shared one whole.</summary>
    private static YamlMap Overlaid(YamlMap shared, Yaml? own) =>
        (own?.Map.Entries ?? []).Aggregate(shared, (all, entry) => entry.Key.Length == 1
            ? all.With(entry.Key, entry.Value)
            : throw entry.At.Error($"'{entry.Key}' is not one character"));

    /// <summary>
    /// The point half way across the cells and at the given share of their height: 0 is the bottom,
    /// 1 the top. For the single cell (3, 2) at height 0 that is (3.5, 2) times the cell size.
    /// </summary>
    private static Vector2 PointIn(CellRange cells, float height) =>
        new Vector2(cells.MinX + cells.Width / 2f, cells.MinY + cells.Height * height) * TileMap.CellSize;

    private YamlMap EntryFor(CharacterGrid grid, int x, int y) => legend[grid[x, y].ToString()]?.Map ?? throw grid.Unknown(x, y);

    /// <summary>
    /// The setting that an entry such as <c>ground: cave</c> names; with nothing after the colon, the level's own.
    /// </summary>
    private string? SettingIn(YamlMap entry, string kind)
    {
        // No such key means no such tile, whereas a key with an empty value means the level's own
        // setting. For "ground: cave" the clip tiles/cave/ground/0 has to exist.
        if (entry[kind] is not { } named) return null;
        var setting = named.IsNull ? Setting : named;
        return content.Sprites.FindClip($"tiles/{setting.Text}/{kind}/0") != null
            ? setting.Text
            : throw setting.Error($"unknown setting '{setting.Text}'");
    }

    private void ReadMap()
    {
        // Cells already taken by an object, so that the remaining characters of an area don't each
        // place it again.
        var covered = new HashSet<(int, int)>();
        var tiles = new Dictionary<char, (string? Ground, string? Ledge)>();
        foreach (var (x, y, character) in Map.Filled())
        {
            // The legend is asked once per character, and later cells reuse the answer.
            if (!tiles.TryGetValue(character, out var tile))
                tiles[character] = tile = (SettingIn(EntryFor(Map, x, y), "ground"), SettingIn(EntryFor(Map, x, y), "ledge"));
            (Ground[x, y], Ledges[x, y]) = tile;
            // A character that names a ground or a ledge is a tile only and places no object.
            if (tile != (null, null) || covered.Contains((x, y))) continue;

            var entry = EntryFor(Map, x, y);
            var cells = content.Values.Read(entry["area"], false) ? RectangleFrom(x, y, covered) : new CellRange(x, y, x, y);
            foreach (var cell in cells) covered.Add(cell);
            Objects.Add(Place(entry, character, cells));
        }
    }

    /// <summary>The run of like cells that begins at this one, taken down for as many rows as repeat it.</summary>
    private CellRange RectangleFrom(int left, int top, HashSet<(int, int)> covered)
    {
        // Covered cells don't match, so a rectangle can't grow into one placed earlier.
        bool Like(int x, int y) => Map[x, y] == Map[left, top] && !covered.Contains((x, y));

        // Grows right, then down, and never left or up, so the starting cell has to be the top
        // left of its run. From (4, 7) with like cells up to x = 6, row 6 is taken if x = 4 to 6
        // all match there; if row 5 matches only at 4 and 5, the range ends at row 6 and those two
        // cells begin another rectangle.
        var cells = new CellRange(left, top, left, top);
        while (Like(cells.MaxX + 1, top)) cells = cells with { MaxX = cells.MaxX + 1 };
        while (Enumerable.Range(left, cells.Width).All(x => Like(x, cells.MinY - 1)))
            cells = cells with { MinY = cells.MinY - 1 };
        return cells;
    }

    /// <summary>
    /// Gives the blueprint for a legend entry its place on the map. An entry that is no area is
    /// always one cell in size, so it is read once per character.
    /// </summary>
    private Placement Place(YamlMap entry, char character, CellRange cells)
    {
        var (isArea, size) =
            (content.Values.Read(entry["area"], false), new Vector2(cells.Width, cells.Height) * TileMap.CellSize);
        var template = entry.ItemsOf("extends") is [var first, ..] ? first.Text : null;
        if (!compiled.TryGetValue((character, size), out var blueprint))
        {
            // Both keys are used up in this method, so the reader isn't given them.
            var written = entry.Without("anchor", "area");
            compiled[(character, size)] = blueprint =
                reader.Read(isArea ? WithSize(written, size) : written, Path.GetFileName(template) ?? "Object");
        }

        // Without an anchor an area is placed by its centre and anything else by the bottom of its
        // cell.
        var height = entry["anchor"]?.Text switch
        {
            null => isArea ? 0.5f : 0,
            "bottom" => 0,
            "center" => 0.5f,
            "top" => 1,
            _ => throw entry["anchor"]!.Error("expected bottom, center or top"),
        };
        // The copy leaves the cached blueprint unmoved for the next placement. The offset is added
        // to the position that the entry itself gives, and the source location is that of the top
        // row.
        return new Placement(character, cells, template,
            blueprint with { Position = blueprint.Position + PointIn(cells, height) }, Map.At(cells.MaxY));
    }

    /// <summary>
    /// Passes the covered size on as the parameters width, height and size, replacing any of those
    /// names in the entry. An area of 3 by 2 cells gets 3 and 2 times the cell size. The entry is
    /// expanded first so that the sizes are added to the expanded parameters.
    /// </summary>
    private YamlMap WithSize(YamlMap entry, Vector2 size)
    {
        var expanded = reader.Expand(entry);
        Yaml width = new YamlScalar(entry.At, $"{size.X}"), height = new YamlScalar(entry.At, $"{size.Y}");
        var parameters = expanded["params"]?.Map ?? new YamlMap(entry.At, []);
        return expanded.With("params",
            parameters.With("width", width).With("height", height).With("size", new YamlList(entry.At, [width, height])));
    }

    private void ReadWalls(CharacterGrid walls)
    {
        // The secret character is entered beforehand, so it needs no legend entry and takes the
        // level's own setting.
        var settings = new Dictionary<char, string> { [SecretCharacter] = Setting.Text };
        foreach (var (x, y, character) in walls.Filled())
        {
            // Walls borrow the legend's ground key; a character whose entry has none is refused as
            // unknown here.
            if (!settings.TryGetValue(character, out var setting))
                settings[character] = setting = SettingIn(EntryFor(walls, x, y), "ground") ?? throw walls.Unknown(x, y);
            Walls[x, y] = setting;
            // On a ground cell the secret character still sets a wall, but hides nothing.
            if (character == SecretCharacter && !IsGround(x, y)) Secrets.Add((x, y));
        }
    }

    private void ReadProps(CharacterGrid props)
    {
        foreach (var (x, y, character) in props.Filled())
        {
            var entry = decor[character.ToString()] ?? throw props.Unknown(x, y);
            // An entry may be a bare sprite name, which is wrapped as a map with that one field,
            // so that the rest handles a single form.
            var fields = entry as YamlMap ?? new YamlMap(entry.At, []).With("sprite", entry);
            var clip = content.Values.Read<SpriteClip>(fields.Required("sprite"));
            var (picture, cells) = (clip.Frames[0], new CellRange(x, y, x, y));

            // What stands is put on the cell's floor, what hangs on its ceiling, and anything else in its middle.
            var height = picture.Origin.Y <= 0 ? 0 : picture.Origin.Y >= picture.Height ? 1 : 0.5f;
            // The height follows from the first frame's origin: in a picture 20 high, an origin of
            // 0 gives the floor, 20 the ceiling, and 5 or 10 alike the middle.
            var blueprint = new Blueprint(Path.GetFileName(clip.Name))
            {
                Position = PointIn(cells, height),
                Components = [PropRenderer(fields, clip)]
            };
            Props.Add(new Placement(character, cells, null, blueprint, props.At(y)));
        }
    }

    /// <summary>
    /// Picks the component by the number of frames: one frame gets a still renderer, more get a
    /// clip player with the sprite repeated as its clip and a stagger. The entry's own fields are
    /// merged onto these defaults.
    /// </summary>
    private ComponentBlueprint PropRenderer(YamlMap fields, SpriteClip clip)
    {
        var defaults = new YamlMap(fields.At, []).With("order", new YamlScalar(fields.At, nameof(DrawOrder.Props)));
        if (clip.Frames.Length > 1)
            defaults = defaults.With("clip", fields.Required("sprite")).With("stagger", new YamlScalar(fields.At, "0.013"));
        var renderer = clip.Frames.Length > 1 ? nameof(SpriteClipPlayer) : nameof(SpriteRenderer);
        return new ComponentBlueprint(new YamlMap.Entry(renderer, fields.At, defaults.MergedWith(fields)), content);
    }
}

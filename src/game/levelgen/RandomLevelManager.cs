/*
 * GenerateMap turns a random walk into a string with one room type for each slot, makes a new grid
 * and resets the build's state. OnUpdate then drives CreateLevel, which writes the next slot's
 * layout through CreateRoom and SetTile. After the last slot, OnGenerateLevelCompleted places the
 * spawn point and hands the grid over.
 */
namespace Mossgate.Game;

/// <summary>Builds the level of a random walk, a room a frame, and hands it to the game manager.</summary>
public sealed class RandomLevelManager : Component
{
    private const int MAX_ROOMS_PER_FRAME = 1;
    private const string SpawnPointName = "LevelSpawnPoint";

    /// <summary>Its descendant "Solid" carries the tile map.</summary>
    public Template gridTemplate = null!;
    public Template spikeTemplate = null!;
    public TileSet solidTileBase = null!;

    /// <summary>In rooms.</summary>
    public int LevelWidth = 10, LevelHeight = 6;

    /// <summary>
    /// Set only while a build is under way; null makes CreateLevel do nothing.
    /// </summary>
    private SceneObject? gridObject;
    private TileMap solidTilemap = null!;
    private string levelStr = "";
    private int curLevelIndex;
    /// <summary>
    /// A cell of the tile map, not a room; it stays (0, 0) if no layout holds an 's'.
    /// </summary>
    private (int X, int Y) startPos;
    private double startTime;
    private long startFrame;

    public static RandomLevelManager Me { get; private set; } = null!;

    public static string RemoveWhiteSpace(string input) => string.Concat(input.Where(character => !char.IsWhiteSpace(character)));

    /// <summary>
    /// Anything but '0' and 's' counts as placed, though SetTile acts only on '1' and 'm'.
    /// </summary>
    public static (bool Place, bool Start) ShouldPlaceTile(char ch) => (ch is not ('0' or 's'), ch == 's');

    public void GenerateMap()
    {
        // A start column of 0 isn't RandomStart, so the walk begins in column 1, while -1 draws a
        // random row. The step limit equals the number of slots.
        var walk = RandomLevelUtil.GenerateRandomLevel(LevelWidth, LevelHeight, LevelWidth * LevelHeight, 0, -1);
        // Leaving before anything is reset lets a build already under way carry on.
        if (string.IsNullOrEmpty(walk))
        {
            Log.Error("GenerateMap: Level string is null!");
            return;
        }

        gridObject?.Destroy();
        gridObject = gridTemplate.Instantiate(Vector2.Zero);
        solidTilemap = gridObject.Find("Solid")!.Get<TileMap>()!;
        // Cells run down from y = 0: 10 by 6 rooms of 15 by 9 cells span x 0 to 149 and y -53 to
        // 0.
        solidTilemap.Clear(new CellRange(0, 1 - LevelHeight * Rooms.ROOM_HEIGHT, LevelWidth * Rooms.ROOM_WIDTH - 1, 0));
        (levelStr, curLevelIndex, startPos, startTime, startFrame) = (RemoveWhiteSpace(walk), 0, (0, 0), Time.Now, Time.Frame);
    }

    public void CreateLevel()
    {
        for (var built = 0; built < MAX_ROOMS_PER_FRAME && gridObject != null; built++)
        {
            // In a level 10 rooms wide, slot 23 is row 2, column 3, so its top-left cell is (45,
            // -18).
            var (row, column) = Math.DivRem(curLevelIndex, LevelWidth);
            var type = levelStr[curLevelIndex++];
            var layout = char.IsLetterOrDigit(type) && type != '0' ? Rooms.GetRoom(type) : Rooms.GetSolidRoom();
            CreateRoom(column * Rooms.ROOM_WIDTH, -row * Rooms.ROOM_HEIGHT, layout);
            if (curLevelIndex == levelStr.Length) OnGenerateLevelCompleted();
        }
    }

    /// <summary>Writes a layout with its top-left cell at (<paramref name="startX"/>, <paramref name="startY"/>).</summary>
    public void CreateRoom(int startX, int startY, string layout)
    {
        // White space must go first, or a layout's line breaks would be counted as cells and shift
        // each row of 15.
        foreach (var (row, cells) in RemoveWhiteSpace(layout).Chunk(Rooms.ROOM_WIDTH).Index())
        {
            foreach (var (column, type) in cells.Where(char.IsLetterOrDigit).Index())
            {
                var (cell, (place, start)) = ((startX + column, startY - row), ShouldPlaceTile(type));
                if (place) SetTile(cell, type, solidTileBase);
                else if (start) startPos = cell;
            }
        }
    }

    public void SetTile((int X, int Y) cell, char tileType, TileSet tile)
    {
        if (tileType == '1') solidTilemap[cell.X, cell.Y] = tile;
        else if (tileType == 'm') spikeTemplate.Instantiate(solidTilemap.BoundsOf(cell.X, cell.Y).Center, gridObject);
    }

    public Vector2 GetStartPos() => solidTilemap.BoundsOf(startPos.X, startPos.Y).Center;

    public void OnGenerateLevelCompleted()
    {
        if (gridObject is not { } grid) return;
        // Cleared before the hand-over, so that a later GenerateMap doesn't destroy the finished
        // level.
        gridObject = null;
        (grid.Find(SpawnPointName) ?? new SceneObject(SpawnPointName, grid)).Position = GetStartPos();
        GameManager.Me.OnRandomLevelLoaded(grid);
        Log.Info($"Level generated in {Time.Now - startTime:0.##} seconds.");
    }

    protected override void OnCreate() => Me = this;

    // The first room comes in the frame after the one that began the build, whichever ran first in that frame.
    protected override void OnUpdate()
    {
        if (Time.Frame > startFrame) CreateLevel();
    }
}

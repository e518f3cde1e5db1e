/*
 * Draws one white box for each room, with the offsets counted in rooms.
 */
namespace Mossgate.Game;

/// <summary>Outlines a grid of rooms among the debug shapes.</summary>
public sealed class LevelGridVisualizer : Component
{
    public int RoomWidth = 12, RoomHeight = 8, NumRoomX = 6, NumRoomY = 4, OffsetXRooms, OffsetYRooms;

    protected override void DrawShapes(DrawList list)
    {
        var size = new Vector2(RoomWidth, RoomHeight) * C.TILE_SIZE;
        // Rows run downwards: with no offsets, room (0, 0) is centred half a room right of the
        // origin and half a room below.
        foreach (var (column, row) in new CellRange(0, 0, NumRoomX - 1, NumRoomY - 1))
            list.Outline(Box.Around(new Vector2(OffsetXRooms + column + 0.5f, OffsetYRooms - row - 0.5f) * size, size),
                Color.White);
    }
}

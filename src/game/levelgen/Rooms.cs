namespace Mossgate.Game;

/// <summary>The generator's room layouts, rows from the top: 1 is solid, 0 empty, m a spike and s the spawn point.</summary>
public static class Rooms
{
    public const int ROOM_WIDTH = 15;
    public const int ROOM_HEIGHT = 9;

    // Declared before the rooms, which enter themselves into it as they are made.
    private static readonly Dictionary<string, List<Room>> roomDict = [];
    private static string? solidRoomStr;

    public static readonly Room roomTypea_1 = new("a", """
        111111111111111
        111111110000000
        111100000000000
        111000000000000
        111000000000000
        11100000000s000
        111m00000000000
        1111mm000000000
        111111111111111
        """);

    public static readonly Room roomTypeb_1 = new("b", """
        111111111111111
        111111111111111
        000000000001111
        000000000000111
        000000000000011
        000000000000011
        000000000000011
        000000000001111
        111111111111111
        """);

    public static readonly Room roomType1_1 = new("1", """
        111111001111111
        000000000000011
        000000000000000
        000000000000000
        000000011100000
        000000000000000
        000000000000000
        111100000000011
        111mmmmmmmmm111
        """);

    public static readonly Room roomType1_2 = new("1", """
        111100000011111
        111110000111111
        111000000001111
        000000000000000
        000000000000000
        110000000000000
        111110001100111
        111111111111111
        111111111111111
        """);

    public static readonly Room roomType2_1 = new("2", """
        111111001111111
        000000000000011
        000000000000000
        000000000000000
        000000000000000
        000000000000000
        000000000000000
        111100000000011
        111110000001111
        """);

    public static readonly Room roomType3_1 = new("3", """
        000000000000000
        111110000000000
        111000000000000
        000000000111111
        111100000000111
        000000000000000
        000011111000000
        000111100000000
        000000000000000
        """);

    public static readonly Room roomType4_1 = new("5", """
        111110000011111
        111111000001111
        111000000000111
        110000000001111
        110000011111111
        110000000111111
        111111100011111
        111110000001111
        111110000001111
        """);

    public static readonly Room roomType4_2 = new("4", """
        111110000011111
        111111000001111
        111000000000111
        000000000000000
        001111100000000
        001100000001100
        111100011111100
        111100000111111
        111110000011111
        """);

    /// <summary>One of the layouts of a type, at random, with its line breaks still in it.</summary>
    public static string GetRoom(char type) =>
        roomDict.TryGetValue(type.ToString(), out var rooms)
            ? Rng.Pick(rooms).RoomStr
            : throw new KeyNotFoundException($"There is no room of type '{type}'");

    /// <summary>The layout of a slot that the walk never reached.</summary>
    public static string GetSolidRoom() => solidRoomStr ??= new string('1', ROOM_WIDTH * ROOM_HEIGHT);

    /// <summary>A layout, registered under its type by being made.</summary>
    public sealed class Room
    {
        public readonly string Id;
        public readonly string RoomStr;

        internal Room(string id, string roomStr)
        {
            Id = id;
            RoomStr = roomStr;
            if (!roomDict.TryGetValue(id, out var rooms)) roomDict[id] = rooms = [];
            rooms.Add(this);
        }
    }
}

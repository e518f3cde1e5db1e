namespace Mossgate.Game;

/// <summary>Lays out a level as a random walk, left to right, over a grid of room slots.</summary>
public static class RandomLevelUtil
{
    /// <summary>As a start coordinate, asks for a random one; anything else means 1.</summary>
    public const int RandomStart = -1;

    /// <summary>A slot that holds no room.</summary>
    public const char NoRoom = '0';

    private const char StartRoom = 'a';
    private const char Corridor = '1';
    private const char Drop = '2';
    private const char Open = '3';
    private const char Climb = '4';
    private const int MaxAttempts = 100;

    /// <summary>One room type for each slot, row by row from the top; none when the grid is too small for the walk.</summary>
    public static string? GenerateRandomLevel(int maxLevelWidth, int maxLevelHeight, int numRooms, int startX, int startY)
    {
        var x = startX == RandomStart ? Rng.Range(1, maxLevelWidth - 1) : 1;
        var y = startY == RandomStart ? Rng.Range(1, maxLevelHeight - 1) : 1;
        var walk = new Walk(maxLevelWidth, maxLevelHeight, new Room(x, y, StartRoom));

        for (var step = 0; step < numRooms; step++)
        {
            if (!walk.Step()) break;
        }
        walk.JoinStackedRooms();
        return Spell(walk.Rooms, maxLevelWidth, maxLevelHeight);
    }

    private static string? Spell(List<Room> rooms, int width, int height)
    {
        var slots = new char[Math.Max(width, 0) * Math.Max(height, 0)];
        Array.Fill(slots, NoRoom);
        foreach (var room in rooms)
        {
            var index = room.X + width * room.Y;
            if (index < 0 || index >= slots.Length)
            {
                Log.Error($"RoomPos is out of range: {index}. StrLength: {slots.Length} ({width} * {height})." +
                    $"X: {room.X}, Y: {room.Y}");
                Log.Error("Level string so far: " + new string(slots));
                return null;
            }
            slots[index] = room.Type;
        }
        return new string(slots);
    }

    private sealed class Room(int x, int y, char type)
    {
        public readonly int X = x;
        public readonly int Y = y;
        public char Type = type;
    }

    private sealed class Walk(int width, int height, Room start)
    {
        public readonly List<Room> Rooms = [start];
        private int attempts;

        private Room Current => Rooms[^1];

        /// <summary>Tries to add a room; false once the walk has reached the right-hand border.</summary>
        public bool Step()
        {
            attempts++;
            while (true)
            {
                var next = KeepOffBorderRows(DrawMove());
                if (next.X >= width - 1) return false;

                if (attempts > MaxAttempts)
                {
                    Log.Error($"Retry attempt exceeded {MaxAttempts}. Skipping room. Room counts: {Rooms.Count}. " +
                        $"curX: {next.X}, curY: {next.Y}, lastCurX: {Current.X}, lastCurY: {Current.Y}");
                    return true;
                }

                attempts++;
                if (IsTaken(next.X, next.Y)) continue;

                Rooms.Add(next);
                attempts = 0;
                return true;
            }
        }

        /// <summary>Gives rooms that lie on top of each other layouts that are open between them.</summary>
        public void JoinStackedRooms()
        {
            foreach (var room in Rooms.Skip(1))
            {
                if (IsTaken(room.X, room.Y + 1)) room.Type = Open;
                else if (IsTaken(room.X, room.Y - 1)) room.Type = Drop;
            }
        }

        private Room DrawMove()
        {
            var (x, y) = (Current.X, Current.Y);

            // The start room is open only to the right.
            if (x == Rooms[0].X) return new(x + 1, y, Corridor);

            switch (Rng.Value)
            {
                case < 0.3f:
                    Current.Type = Climb;
                    return new(x, y - 1, Drop);
                case < 0.6f:
                    if (Current.Type == Corridor) Current.Type = Drop;
                    return new(x, y + 1, Open);
                case < 0.8f: return new(x + 1, y, Corridor);
                case < 0.9f: return new(x + 1, y + 1, Corridor);
                default: return new(x + 1, y - 1, Corridor);
            }
        }

        private Room KeepOffBorderRows(Room move)
        {
            if (move.Y > 0 && move.Y < height - 1) return move;

            // Every move stays in its column or goes one to the right, and one that is turned back always goes right.
            return new(Current.X + 1, Math.Max(1, Math.Min(move.Y, height - 2)), move.Type);
        }

        private bool IsTaken(int x, int y) => Rooms.Exists(room => room.X == x && room.Y == y);
    }
}

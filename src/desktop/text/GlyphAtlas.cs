/*
 * Rasterises characters on first use into one texture, and turns text quads into quads that point
 * there. Strokes and Outline go through Piece, which finds the slot or has Add make it. Add lets
 * the font fill the cell, widens that into both tiles and uploads them; the two scratch arrays are
 * overwritten each time.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Mossgate.Desktop;

/// <summary>The characters met so far. Each has a slot of two white tiles: its strokes, then the outline around them.</summary>
public sealed class GlyphAtlas(GraphicsDevice device, SystemFont font) : IDisposable
{
    /// <summary>
    /// A tile is the 16-pixel cell with a border of one pixel for the outline, so 18; a slot is 36
    /// wide and the texture 1008 by 504.
    /// </summary>
    private const int Tile = SystemFont.CellHeight + 2, SlotWidth = 2 * Tile, Columns = 28, Rows = 28;

    private readonly Dictionary<int, Xna.Point> slots = [];
    private readonly bool[,] cell = new bool[SystemFont.CellHeight, SystemFont.CellHeight];
    private readonly Xna.Color[] slotPixels = new Xna.Color[SlotWidth * Tile];

    public Texture2D Texture { get; } = new(device, Columns * SlotWidth, Rows * Tile);

    public Quad Strokes(in Quad character) => Piece(character, 0);

    public Quad Outline(in Quad character) => Piece(character, Tile);

    public void Dispose() => Texture.Dispose();

    private Quad Piece(in Quad character, int offset)
    {
        // A text quad carries its character code in X.
        if (!slots.TryGetValue(character.X, out var slot)) slot = Add(character.X, character.Width);
        // Moving back by one pixel makes up for the border, so the strokes land where the
        // character was placed.
        return character with
        {
            X = slot.X + offset,
            Y = slot.Y,
            Width = character.Width + 2,
            Height = Tile,
            Transform = Matrix3x2.CreateTranslation(-1, -1) * character.Transform,
        };
    }

    private Xna.Point Add(int code, int cellWidth)
    {
        // Far more than any screen shows, so starting over costs one imperfect frame at worst.
        if (slots.Count == Columns * Rows) slots.Clear();
        // Slots fill row by row: with 30 taken, the next is column 2 of row 1, at (72, 18).
        var slot = new Xna.Point(slots.Count % Columns * SlotWidth, slots.Count / Columns * Tile);

        font.Draw(code, cellWidth, cell);
        for (var y = 0; y < Tile; y++)
        {
            for (var x = 0; x < Tile; x++)
            {
                slotPixels[y * SlotWidth + x] = IsStroke(x, y) ? Xna.Color.White : default;
                slotPixels[y * SlotWidth + x + Tile] = !IsStroke(x, y) && TouchesStroke(x, y) ? Xna.Color.White : default;
            }
        }
        Texture.SetData(0, new Xna.Rectangle(slot.X, slot.Y, SlotWidth, Tile), slotPixels, 0, slotPixels.Length);
        return slots[code] = slot;
    }

    /// <summary>
    /// The range checks come first, as border pixels have no place in the cell.
    /// </summary>
    private bool IsStroke(int x, int y) => x is > 0 and < Tile - 1 && y is > 0 and < Tile - 1 && cell[x - 1, y - 1];

    private bool TouchesStroke(int x, int y)
    {
        // Walks the 3 by 3 block around the pixel: 5 is the neighbour to the right.
        for (var near = 0; near < 9; near++)
        {
            if (IsStroke(x + near % 3 - 1, y + near / 3 - 1)) return true;
        }
        return false;
    }
}

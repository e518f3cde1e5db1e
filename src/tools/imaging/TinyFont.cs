namespace Mossgate.Tools;

/// <summary>A 3 × 5 alphabet, drawn doubled, for labelling the tool's pictures on a machine with no fonts.</summary>
public static class TinyFont
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyz0123456789/_-.:";
    private const int Zoom = 2, Advance = 4 * Zoom;

    // Five octal digits a letter, top row first; each digit is a row of three pixels.
    private static readonly string[] Shapes = (
        "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25563 65655 34216 72222 " +
        "55557 55552 55775 55255 55222 71247 75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 11244 00007 00700 00002 02020")
        .Split(' ');

    public static int Width(string text) => text.Length * Advance;

    /// <summary>Whether a letter covers that pixel. One that the alphabet lacks is a block.</summary>
    public static bool Inks(char letter, int column, int row)
    {
        if (letter == ' ' || column >= 3 || row >= 5) return false;

        var index = Letters.IndexOf(char.ToLowerInvariant(letter));
        return index < 0 || ((Shapes[index][row] - '0') & (4 >> column)) != 0;
    }

    public static void Write(Bitmap bitmap, string text, int left, int top, uint color)
    {
        for (var i = 0; i < text.Length; i++)
        {
            foreach (var (column, row) in new CellRange(0, 0, 2, 4))
            {
                if (Inks(text[i], column, row))
                    bitmap.Fill(left + i * Advance + column * Zoom, top + row * Zoom, Zoom, Zoom, color);
            }
        }
    }
}

namespace Mossgate.Platform;

/// <summary>Outlined text, wrapped to its rectangle. The font has fixed cells, so laying it out needs no font file.</summary>
public sealed class Text : Graphic
{
    private const int CellHeight = 16, LineHeight = 18;

    public string text = "";

    /// <summary>The system font is crisp at whole multiples of 16 only; other sizes take the nearest.</summary>
    public int fontSize = CellHeight;

    /// <summary>Where the text sits in its rectangle: (0, 1) is the top left.</summary>
    public Vector2 align = new(0.5f, 0.5f);

    /// <summary>Drawn fonts for one centred line in the world's pixels: the first up to size 16, the second above.</summary>
    public SpriteFont[] spriteFonts = [];

    public Text() => color = Color.FromRgba(0xf4f1e8ff);

    private int Scale => Math.Max(1, (fontSize + CellHeight / 2) / CellHeight);

    protected internal override void Draw(DrawList list, Box area, Color tint)
    {
        if (spriteFonts.Length > 0)
        {
            spriteFonts[fontSize > CellHeight ? ^1 : 0].Draw(list, text, area.Center, tint);
            return;
        }

        var top = TopOf(area, CountLines(area.Width).Lines);

        for (var rest = text.AsSpan().TrimEnd(); !rest.IsEmpty; top -= LineHeight * Scale)
        {
            var line = TakeLine(ref rest, area.Width);
            var left = area.Left + (area.Width - WidthOf(line)) * align.X;
            for (var i = 0; i < line.Length; left += WidthOf(line.Slice(i++, 1)))
            {
                var cell = new Box(left, top - CellHeight * Scale, left + WidthOf(line.Slice(i, 1)), top);
                if (line[i] != ' ') list.DrawCharacter(line[i], cell, Scale, tint);
            }
        }
    }

    /// <summary>
    /// What the system font's lines cover when the text is drawn in that area, which may reach past it: a word that fits no
    /// line overhangs, and lines that the area has no room for run out below or above it. No text covers nothing.
    /// </summary>
    public Box Covering(Box area)
    {
        var (lines, widest) = CountLines(area.Width);
        if (lines == 0) return default;
        var (top, left) = (TopOf(area, lines), area.Left + (area.Width - widest) * align.X);
        return new Box(left, top - HeightOf(lines), left + widest, top);
    }

    private (int Lines, int Widest) CountLines(float maxWidth)
    {
        var (lines, widest) = (0, 0);
        for (var rest = text.AsSpan().TrimEnd(); !rest.IsEmpty; lines++)
            widest = Math.Max(widest, WidthOf(TakeLine(ref rest, maxWidth)));
        return (lines, widest);
    }

    private float TopOf(Box area, int lines) => area.Top - (area.Height - HeightOf(lines)) * (1 - align.Y);

    private int HeightOf(int lines) => ((lines - 1) * LineHeight + CellHeight) * Scale;

    private static bool IsWide(char character) => character >= '\u2e80';

    private int WidthOf(ReadOnlySpan<char> characters)
    {
        var width = 0;
        foreach (var character in characters) width += IsWide(character) ? CellHeight : CellHeight / 2;
        return width * Scale;
    }

    /// <summary>Breaks at a space or before a Chinese character. A word that fits no line overhangs.</summary>
    private ReadOnlySpan<char> TakeLine(scoped ref ReadOnlySpan<char> rest, float maxWidth)
    {
        int end = 0, lastBreak = 0;
        for (var width = 0; end < rest.Length && rest[end] != '\n'; end++)
        {
            if (rest[end] == ' ' || (IsWide(rest[end]) && char.IsLetter(rest[end]))) lastBreak = end;
            width += WidthOf(rest.Slice(end, 1));
            if (width <= maxWidth || maxWidth <= 0 || lastBreak == 0) continue;
            end = lastBreak;
            break;
        }

        var line = rest[..end];
        rest = rest[(end < rest.Length && char.IsWhiteSpace(rest[end]) ? end + 1 : end)..];
        return line.TrimEnd();
    }
}

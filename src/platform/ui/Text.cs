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

        var lines = 0;
        for (var rest = text.AsSpan().TrimEnd(); !rest.IsEmpty; lines++) TakeLine(ref rest, area.Width);
        var top = area.Top - (area.Height - ((lines - 1) * LineHeight + CellHeight) * Scale) * (1 - align.Y);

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

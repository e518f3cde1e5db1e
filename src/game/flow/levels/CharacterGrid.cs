namespace Mossgate.Game;

/// <summary>One layer of a level as it is typed. Row 0 is the bottom one, as in the world.</summary>
public sealed class CharacterGrid
{
    public const char Empty = '.';

    private readonly string[] rows;
    private readonly SourceLocation header;

    /// <param name="like">The layer whose size this one must have.</param>
    public CharacterGrid(Yaml yaml, CharacterGrid? like)
    {
        (rows, header) = ([.. yaml.Text.TrimEnd().Split('\n').Select(row => row.TrimEnd())], yaml.At);
        var width = like?.Cells.Width ?? rows[0].Length;
        Cells = new CellRange(0, 0, width - 1, rows.Length - 1);
        if (width == 0) throw yaml.Error("the map is empty");
        if (like != null && like.Cells != Cells)
            throw yaml.Error($"this layer has {rows.Length} rows, and the map {like.rows.Length}");
        for (var y = Cells.MaxY; y >= 0; y--)
        {
            if (rows[^(y + 1)].Length != width)
                throw At(y).Error($"ragged map: this row has {rows[^(y + 1)].Length} columns, not {width}");
        }
    }

    public CellRange Cells { get; }

    public char this[int x, int y] => Cells.Contains(x, y) ? rows[^(y + 1)][x] : Empty;

    /// <summary>The cells that aren't empty, in reading order.</summary>
    public IEnumerable<(int X, int Y, char Character)> Filled()
    {
        for (var y = Cells.MaxY; y >= 0; y--)
        {
            for (var x = 0; x <= Cells.MaxX; x++)
            {
                if (this[x, y] != Empty) yield return (x, y, this[x, y]);
            }
        }
    }

    public SourceLocation At(int y) => header with { Line = header.Line + rows.Length - y };

    public ContentException Unknown(int x, int y) => At(y).Error($"unknown map character '{this[x, y]}' in column {x + 1}");
}

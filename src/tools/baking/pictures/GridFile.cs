/*
 * Turns the text of one sprite sheet into entries of the shared dictionary. Read goes through the
 * lines and keeps the open sprite in fields: its header words, its rows and where the current band
 * of frames begins. A sprite is finished only when the next header or the end of the input calls
 * Close, which builds the pictures, lets Sources swap them for copies, and runs the header's
 * options over each result. Errors in pixels point at their own row, those in options at the
 * header.
 */
namespace Mossgate.Tools;

/// <summary>
/// Reads a .px file. <c>@name option…</c> opens a sprite and rows of palette characters follow. Frames stand side by side
/// with spaces between them, and go on after a blank line. docs/content.md lists the options.
/// </summary>
public sealed class GridFile(string path, Palette palette, Dictionary<string, SpriteArt> sprites)
{
    private readonly List<List<string>> frames = [];
    /// <summary>
    /// Index of the first frame in the current band. With three frames above a blank line it
    /// becomes 3, and a next row of two words starts frames 3 and 4.
    /// </summary>
    private int bandStart;
    private string[] header = [];
    private SourceLocation headerAt;

    public void Read()
    {
        // Lines are numbered before the comments are dropped, so that errors give the true line.
        foreach (var (index, line) in File.ReadLines(path).Index().Where(line => !line.Item.StartsWith('#')))
        {
            var at = new SourceLocation(path, index + 1);
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) bandStart = frames.Count;
            else if (line.StartsWith('@')) Open(words, at);
            else AddRow(words, at);
        }
        Close();
    }

    private void Open(string[] words, SourceLocation at)
    {
        Close();
        // The finished sprite doesn't suffer from this, since its pictures have copied their
        // pixels by now.
        frames.Clear();
        (header, headerAt, bandStart) = (words, at, 0);
    }

    private void AddRow(string[] words, SourceLocation at)
    {
        if (header.Length == 0) throw at.Error("pixels before the first @name");
        // No frame has been added since the band began, so this is its first row, and its word
        // count sets how many frames the band has.
        if (frames.Count == bandStart) frames.AddRange(words.Select(_ => new List<string>()));
        if (words.Length != frames.Count - bandStart)
            throw at.Error($"{words.Length} frames here, {frames.Count - bandStart} above");

        foreach (var (column, row) in words.Index())
        {
            // The first row of frame 0 sets the width for the whole sprite. It is stored before
            // the next word is checked, so even the frames beside it are held to it.
            if (frames[0] is [var first, ..] && row.Length != first.Length)
                throw at.Error($"frame {bandStart + column} is {row.Length} pixels wide here, not {first.Length}");
            RequireColors(row, at);
            frames[bandStart + column].Add(row);
        }
    }

    private void Close()
    {
        // The first header closes a sprite that was never opened, as does the end of an input
        // without any.
        if (header.Length == 0) return;
        if (frames.Any(rows => rows.Count != frames[0].Count)) throw headerAt.Error("the frames differ in height");

        var name = header[0][1..];
        var drawn =
            new SpriteArt(name, [.. frames.Select(rows => Picture.From(rows[0].Length, rows.Count, (x, y) => rows[y][x]))]);
        foreach (var sprite in Sources(drawn))
        {
            // Options work from left to right, each on the result of the one before: "outline=k
            // recolor=k>w" recolours the outline too, the other way round it doesn't.
            var finished = header.Skip(1).Aggregate(sprite, Apply);
            if (!sprites.TryAdd(finished.Name, finished)) throw headerAt.Error($"'{finished.Name}' is drawn twice");
        }
    }

    /// <summary>
    /// The drawn frames, or copies of what <c>from=</c> names: one sprite, or with a trailing slash a whole folder.
    /// </summary>
    private List<SpriteArt> Sources(SpriteArt drawn)
    {
        if (header.FirstOrDefault(option => option.StartsWith("from="))?[5..] is not { } source)
            return drawn.Frames.Length > 0 ? [drawn] : throw headerAt.Error("no pixels");

        var copies = sprites.Values
            .Where(sprite => source.EndsWith('/') ? sprite.Name.StartsWith(source) : sprite.Name == source)
            .Select(sprite => sprite with { Name = drawn.Name + sprite.Name[source.Length..] })
            .ToList();
        if (copies.Count == 0) throw headerAt.Error($"nothing named '{source}' is drawn before this line");
        // In a folder, a sprite that is already drawn under the new name wins over the copy. A
        // single copy is kept, and meets the duplicate check in Close.
        return source.EndsWith('/') ? copies.FindAll(copy => !sprites.ContainsKey(copy.Name)) : copies;
    }

    private SpriteArt Apply(SpriteArt sprite, string option)
    {
        SpriteArt Each(Func<Picture, Picture> change) => sprite with { Frames = [.. sprite.Frames.Select(change)] };
        int Number(string text) => int.TryParse(text, out var number) ? number : throw headerAt.Error($"'{text}' is no number");
        Picture Frame(string text) => sprite.Frames.ElementAtOrDefault(Number(text)) ?? throw headerAt.Error($"no frame {text}");

        // A value that fails its guard, such as fps=0, falls through to the last arm.
        return option.Split('=', 2) switch
        {
            ["from", _] => sprite,
            ["once"] => sprite with { Loops = false },
            ["mirror"] => Each(frame => frame.Mirrored()),
            ["outline", [var color]] when palette.Has(color) => Each(frame => frame.Outlined(color)),
            ["fps", var fps] when Number(fps) > 0 => sprite with { Fps = Number(fps) },
            ["border", var border] => sprite with { Border = Number(border) },
            ["order", var order] => sprite with { Frames = [.. order.Split(',').Select(Frame)] },
            ["origin", "feet"] => sprite with { Origin = (sprite.Width / 2, 0) },
            ["origin", var point] when point.Split(',') is [var x, var y] => sprite with { Origin = (Number(x), Number(y)) },
            ["recolor", var pair] when pair.Split('>') is [var from, var to] && from.Length == to.Length =>
                Each(frame => frame.Recolored(from, RequireColors(to, headerAt))),
            _ => throw headerAt.Error($"unknown or malformed option '{option}'"),
        };
    }

    /// <summary>
    /// Gives the characters back unchanged if all are known, so that it can stand inside an
    /// expression. FirstOrDefault yields '\0' when there is no stray one.
    /// </summary>
    private string RequireColors(string characters, SourceLocation at) =>
        characters.FirstOrDefault(c => !palette.Has(c)) is not '\0' and var stray
            ? throw at.Error($"'{stray}' is not in the palette")
            : characters;
}

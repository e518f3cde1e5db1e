/*
 * Draws a contact sheet of the clips whose names start with a given prefix and saves it as a
 * picture. The command's action filters the clips, limits the zoom and passes both to Draw. Draw
 * works in two passes: it first gives each frame a place, which settles the size of the sheet, and
 * only then allocates the bitmap and paints. Both passes get their scale from ZoomOf, so that the
 * painted size agrees with the space reserved.
 */
using System.CommandLine;

namespace Mossgate.Tools;

/// <summary>Lays out every sprite and animation frame on one picture, enlarged and labelled.</summary>
public static class SheetVerb
{
    private const int MinWidth = 1600, Gap = 8, LabelHeight = 14;
    private const uint Paper = 0xff7a6660, Cell = 0xff94807a, Label = 0xffffffff;

    public static Command Create()
    {
        var output = new Argument<string>("OUT.png");
        var only = new Option<string>("--only") { Description = "Only the sprites whose names start with this" };
        var zoom = new Option<int>("--zoom") { Description = "How many times to enlarge", DefaultValueFactory = _ => 3 };
        var command = new Command("sheet", "Every sprite and animation frame, enlarged and labelled") { output, only, zoom };
        command.SetAction(line =>
        {
            // Without --only the value is null, and the empty prefix lets every clip through.
            var clips = new SpriteLibrary(Folders.Assets).Clips.Where(clip => clip.Name.StartsWith(line.GetValue(only) ?? ""));
            Draw([.. clips], Math.Clamp(line.GetValue(zoom), 1, 16)).Save(line.GetRequiredValue(output));
        });
        return command;
    }

    private static Bitmap Draw(SpriteClip[] clips, int zoom)
    {
        // Backdrops are large enough as they are.
        int ZoomOf(Sprite sprite) => Math.Clamp(MinWidth / sprite.Width, 1, zoom);

        var placed = new List<(Sprite Sprite, int X, int Y, bool First)>();
        int x = Gap, y = Gap, rowHeight = 0, width = MinWidth;
        foreach (var clip in clips)
        {
            var sprite = clip.Frames[0];
            // The first frame's size stands for the whole clip. ZoomOf lowers the zoom for wide
            // sprites: at zoom 3 a sprite 600 wide gets 1600 / 600 = 2, and one 2000 wide gets 0,
            // raised to 1.
            var (cellWidth, labelWidth) = (sprite.Width * ZoomOf(sprite) + 2, TinyFont.Width(clip.Name));
            var labelEnd = 0;
            for (var i = 0; i < clip.Frames.Length; i++)
            {
                // The first frame asks for room for the whole clip, so a clip moves to a new row
                // rather than being split. Four frames 32 wide at zoom 3 need 4 * 98 = 392; from x
                // = 1300 that passes 1600 and wraps. Later frames wrap singly, when the clip is
                // longer than a row.
                var needed = i == 0 ? Math.Max(labelWidth, cellWidth * clip.Frames.Length) : cellWidth;
                // A frame already at the row's start stays there even if too wide, since another
                // row would give it no more room. Wrapping clears labelEnd because the label stays
                // in the row above.
                if (x > Gap && x + needed > MinWidth) (x, y, rowHeight, labelEnd) = (Gap, y + rowHeight + Gap, 0, 0);
                if (i == 0) labelEnd = x + labelWidth;
                placed.Add((clip.Frames[i], x, y, i == 0));
                rowHeight = Math.Max(rowHeight, LabelHeight + sprite.Height * ZoomOf(sprite));
                x += cellWidth;
                width = Math.Max(width, x);
            }
            // A label longer than its frames pushes the next clip along, so that names don't
            // overlap.
            x = Math.Max(x, labelEnd) + Gap;
        }

        var atlases = new AtlasCache(Folders.Assets);
        var sheet = new Bitmap(width, y + rowHeight + Gap);
        sheet.Fill(0, 0, sheet.Width, sheet.Height, Paper);
        foreach (var (sprite, left, top, first) in placed)
        {
            var scale = ZoomOf(sprite);
            if (first) TinyFont.Write(sheet, sprite.Name, left, top, Label);
            sheet.Fill(left, top + LabelHeight, sprite.Width * scale, sprite.Height * scale, Cell);
            for (var row = 0; row < sprite.Height; row++)
            {
                for (var column = 0; column < sprite.Width; column++)
                    sheet.Fill(left + column * scale, top + LabelHeight + row * scale, scale, scale,
                        atlases.PixelOf(sprite, column, row));
            }
        }
        return sheet;
    }
}

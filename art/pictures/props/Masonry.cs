/*
 * Fills parts of one picture with blocks, rings and openings. Wall lays drawn blocks at random,
 * from a sequence seeded by the picture's width, while Arch and Opening pass a colour function to
 * Ring, which samples it over the upper half of a ring. To frame an opening, call Opening first
 * and Arch after it.
 */
namespace Mossgate.Art;

/// <summary>Builds walls and arches on a picture, in the colours of a five-tone ramp.</summary>
public sealed class Masonry(Picture picture, IReadOnlyDictionary<string, SpriteArt> drawn)
{
    private const int Course = 8;
    private const int BlockWidth = 12;

    private readonly Random random = new(picture.Width);

    public void Wall(int left, int top, int width, int height, string ramp)
    {
        var blocks = drawn["_tiles/block"].Frames;
        for (var y = 0; y < height; y += Course)
        {
            // Odd courses start at -6, half a block left, so that joints do not line up.
            for (var x = y / Course % 2 * -BlockWidth / 2; x < width; x += BlockWidth)
            {
                var start = Math.Max(x, 0);
                // Cuts blocks to the wall: at width 11 an odd course gets pieces of 6 and 5, and a
                // height of 11 gives courses of 8 and 3.
                var slot = new Slot(left + start, top + y, Math.Min(x + BlockWidth, width) - start, Math.Min(Course, height - y));
                picture.Stamp(slot.Fit(blocks[random.Next(blocks.Length)]).Recolored(Terrain.Tones, ramp), slot.X, slot.Y);
            }
        }
    }

    /// <summary>A half ring of wedges that springs from the row <paramref name="y"/>.</summary>
    public void Arch(int x, int y, int inner, int outer, int wedges, string ramp) =>
        Ring(x, y, inner, outer, (dx, dy, radius) =>
        {
            // Measured as arc length at this radius, so joints point at the centre. With 11 wedges
            // at radius 30 a wedge is about 8.6 long, counted from the left, and its last pixel is
            // the joint in ramp[0].
            var wedgeWidth = MathF.PI * radius / wedges;
            var along = MathF.Atan2(-dy, -dx) * radius % wedgeWidth;
            if (along > wedgeWidth - 1 || radius > outer - 1 || radius < inner + 1) return ramp[0];
            return along < 1 || radius > outer - 2.2f ? ramp[3] : radius < inner + 2.5f ? ramp[1] : ramp[2];
        });

    /// <summary>Paints a round-headed opening from its crown down to the bottom of the picture.</summary>
    public void Opening(int x, int y, int radius, Func<int, int, char> colorAt)
    {
        Ring(x, y, 0, radius, (dx, dy, _) => colorAt((int)(x + dx), (int)(y + dy)));
        picture.Stamp(Picture.From(radius * 2, picture.Height - y, (dx, dy) => colorAt(x - radius + dx, y + dy)), x - radius, y);
    }

    private void Ring(int x, int y, int inner, int outer, Func<float, float, float, char> colorAt) =>
        picture.Stamp(Picture.From(outer * 2, outer, (column, row) =>
        {
            var (dx, dy) = (column - outer + 0.5f, row - outer + 0.5f);
            var radius = float.Hypot(dx, dy);
            return radius >= inner && radius < outer ? colorAt(dx, dy, radius) : Picture.Clear;
        }), x - outer, y - outer);
}

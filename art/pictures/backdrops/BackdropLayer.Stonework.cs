/*
 * Paints masonry into the layer: towers, walls, and arches cut through whatever is already there.
 * Tower shapes a shaft with a flared head and finishes it with Roof or Battlements; Wall finishes
 * with Battlements too. Both draw their stone pattern from BrickShade, which uses no random
 * numbers and so leaves the layer's random sequence alone. Arch erases as well as paints, so it
 * must follow the wall it opens.
 */
namespace Mossgate.Art;

// Ramps here are shadow, stone, lit stone and the glow of a window.
public sealed partial class BackdropLayer
{
    private const int BrickWidth = 8;
    private const int BrickHeight = 4;

    /// <summary>A round tower down to the foot of the layer, under battlements or a pointed roof.</summary>
    public void Tower(int centreX, int top, int radius, string ramp, bool roofed)
    {
        var (lip, crown) = (radius > 6 ? 3 : 1, radius / 2 + 3);
        foreach (var (x, y) in Area(-radius - lip, top, radius + lip + 1, height))
        {
            var depth = y - top;
            // The head keeps its full lip down to the crown row, then narrows by a column a row:
            // radius 13 gives 16 as far as depth 9, then 15, 14 and 13.
            var half = radius + Math.Clamp(crown + lip - depth, 0, lip);
            if (Math.Abs(x) > half) continue;

            var shaded = radius > 4 && (depth >= crown && depth < crown + lip + 2 && x % 3 != 0 || depth % 44 == 43);
            var light = -(double)x / half + (radius > 6 ? (BrickShade(centreX + x, y) - 0.5) * 0.55 : 0);
            Picture[centreX + x, y] = shaded || light < -0.45 ? ramp[0] : light > 0.55 ? ramp[2] : ramp[1];
        }

        if (roofed) Roof(centreX, top, radius + lip + 1, ramp);
        else Battlements(centreX - radius - lip, centreX + radius + lip + 1, top, Math.Max(1, radius / 3), ramp[1]);

        for (var y = top + crown + radius + 8; y < height; y += radius * 2 + Between(6, 16))
        {
            var x = centreX + Between(-radius / 3, radius / 3);
            if (radius > 8) Place("window", x, y, ramp);
            else Picture.Fill(x, y - 5, 1, radius > 4 ? 3 : 2, Between(0, 2) > 0 ? ramp[3] : ramp[0]);
        }
    }

    /// <summary>A wall down to the foot of the layer, with a few bricks picked out.</summary>
    public void Wall(int left, int right, int top, int merlon, string ramp)
    {
        foreach (var (x, y) in Area(left, top, right, height))
        {
            var picked = merlon > 2 && y % BrickHeight > 0 && BrickShade(x, y) > 0.86;
            var corbel = y - top - merlon is 1 or 2 && x % 4 > 0;
            Picture[x, y] = y == top ? ramp[2] : picked || corbel ? ramp[0] : ramp[1];
        }
        Battlements(left, right, top, merlon, ramp[1]);
    }

    /// <summary>Cuts a pointed arch through the layer, leaving a rim.</summary>
    public void Arch(int centreX, int top, int bottom, int radius, char rim, char inside = Picture.Clear, int thickness = 2)
    {
        foreach (var (x, y) in Area(-radius - thickness, top - thickness * 2, radius + thickness + 1, bottom))
        {
            // Each side is an arc of 1.5 radii centred half a radius past the middle, so the two
            // meet in a point at top. From 1.4 radii below top the sides fall straight, one radius
            // out.
            var beyond = double.Hypot(Math.Abs(x) + radius * 0.5, Math.Max(0, top + radius * 1.4 - y)) - radius * 1.5;
            if (beyond < thickness) Picture[centreX + x, y] = beyond < 0 ? inside : rim;
        }
    }

    private void Roof(int centreX, int eaves, int radius, string ramp)
    {
        var tall = radius * 3;
        foreach (var (x, y) in Area(-radius, 0, radius + 1, tall))
        {
            var half = radius * Math.Pow((y + 1.0) / tall, 1.35) + 0.3;
            var lit = x < -half * 0.35 - (radius > 7 && y % 4 == 0 ? 2 : 0);
            if (Math.Abs(x) <= half) Picture[centreX + x, eaves - tall + y] = lit ? ramp[1] : ramp[0];
        }
        if (radius > 9) Place("pennant", centreX + 5, eaves - tall, $"{ramp[0]}{ramp[0]}{ramp[2]}");
    }

    private void Battlements(int left, int right, int foot, int size, char color)
    {
        var count = Math.Max(1, (right - left) / (size * 2));
        // The last block ends flush with the right edge: from 60 to 130 at size 3, twelve blocks
        // start at 60, 66 and so on up to 127.
        for (var i = 0; i <= count; i++) Picture.Fill(left + i * (right - left - size) / count, foot - size, size, size, color);
    }

    /// <summary>
    /// Odd courses shift by half a brick, so columns 4 to 11 share a brick there and 0 to 7 on even
    /// ones. Adding the width keeps columns just left of zero from going negative.
    /// </summary>
    private double BrickShade(int x, int y) =>
        Hash((x + width + y / BrickHeight % 2 * BrickWidth / 2) % width / BrickWidth, y / BrickHeight);
}

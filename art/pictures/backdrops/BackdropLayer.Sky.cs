namespace Mossgate.Art;

public sealed partial class BackdropLayer
{
    /// <summary>Fills the layer with bands of colour that meet in streaks, spread evenly between the two rows.</summary>
    public void Sky(string colors, int top, int bottom)
    {
        foreach (var (x, y) in Area(0, 0, width, height))
        {
            var row = y + (Noise(x, y, 40) - 0.5) * 7 + (y % 2 - 0.5) * 4;
            Picture[x, y] = colors[(int)Math.Clamp((row - top) / (bottom - top) * colors.Length, 0, colors.Length - 1)];
        }
    }

    /// <summary>A sun in the ramp's last colour. The others ring it, wherever they are lighter than the sky.</summary>
    public void Sun(int centreX, int centreY, int radius, string ramp)
    {
        var reach = radius * (ramp.Length + 2);
        foreach (var (x, y) in Area(-reach, -reach, reach, reach))
        {
            var halo = double.Hypot(x / 1.35, y) / radius + (Noise(x + centreX, y, 20) - 0.5) * 0.3 + (y & 1) * 0.15;
            var ring = double.Hypot(x + 0.5, y + 0.5) < radius ? 0 : 1 + (int)Math.Max(0, (halo - 0.8) / 0.7);
            var step = ramp.Length - 1 - ring;
            var sky = ramp.IndexOf(Picture[centreX + x, centreY + y]);
            if (step > Math.Max(0, sky)) Picture[centreX + x, centreY + y] = ramp[step];
        }
    }

    /// <summary>A long thin bank of cloud, lit from below by a low sun.</summary>
    public void Streak(int centreX, int row, int length, string ramp)
    {
        for (var strand = 0; strand < 4; strand++)
        {
            var (middle, half) = (centreX + Between(-length / 3, length / 3), Between(length / 4, length / 2));
            for (var x = -half; x < half; x++)
            {
                var thick = (int)((1 - Math.Pow((double)x / half, 2)) * (2 + Noise(middle + x, strand, 9) * 5));
                Picture.Fill(middle + x, row + strand * 3 - thick, 1, thick, ramp[0]);
                Picture[middle + x, row + strand * 3] = ramp[1];
            }
        }
    }

    /// <summary>A flat-bottomed heap of puffs in three tones: shadow, body and rim.</summary>
    public void Cloud(int centreX, int foot, int length, int tall, string ramp)
    {
        var puffs = new List<(int X, int Y, int Radius)>();
        for (var x = -length / 2; x < length / 2; x += Between(4, 8))
        {
            var heap = Math.Pow(1 - Math.Abs(2.0 * x / length), 1.2) * tall;
            for (var lift = heap * Between(55, 100) / 100; lift > 0; lift -= Between(6, 10))
                puffs.Add((centreX + x + Between(-2, 2), foot - (int)lift + 3, Between(3, 5) + (int)(heap / 5)));
        }
        foreach (var (puffX, puffY, radius) in puffs.OrderBy(puff => puff.Y))
        {
            foreach (var (x, y) in Area(-radius * 2, -radius, radius * 2, Math.Min(radius, foot - puffY)))
            {
                if (double.Hypot((x + 0.5) / 1.5, y + 0.5) > radius) continue;
                var lit = double.Hypot((x - 1.5) / 1.5, y - 2) > radius && x + y * 2 < 0;
                var low = foot - puffY - y < 1 + tall / 5.0 + (x + y) / 4.0;
                var exposed = Picture[puffX + x, puffY + y] != ramp[1] || foot - puffY > tall / 3;
                Picture[puffX + x, puffY + y] = low ? ramp[0] : lit && exposed ? ramp[2] : ramp[1];
            }
        }
        Picture.Fill(centreX - length * 2 / 3, foot - 1, length * 5 / 4, 1, ramp[0]);
        Picture.Fill(centreX + Between(-length / 2, 0), foot + 2, length / 2, 1, ramp[0]);
    }

    /// <summary>A beam from the upper left that frays into strands. It goes behind whatever the layer holds.</summary>
    public void Shaft(int left, int wide, int bottom)
    {
        foreach (var (x, y) in Area(0, 0, wide, bottom))
        {
            var column = left + x + y / 2;
            if (y < bottom - Hash(left + x / 3, 0) * 60 && Picture[column, y] == Picture.Clear) Picture[column, y] = '\'';
        }
    }

    /// <summary>Sinks everything below a ragged line into one colour of mist.</summary>
    public void Fog(int top, char color)
    {
        foreach (var (x, y) in Area(0, top - 8, width, height))
        {
            if (Picture[x, y] != Picture.Clear && y + (Noise(x, y, 24, 1.5) - 0.5) * 12 > top) Picture[x, y] = color;
        }
    }

    /// <summary>Short level strokes, longer toward the viewer.</summary>
    public void Ripples(int count, int top, int bottom, char color)
    {
        for (var i = 0; i < count; i++)
        {
            var y = Between(top, bottom);
            Picture.Fill(random.Next(width), y, Between(2, 5 + (y - top) / 3), 1, color);
        }
    }

    /// <summary>Water from a row down, which mirrors the other layers, foreshortened and broken by waves.</summary>
    public void Water(int top, Picture[] mirrored, string from, string to)
    {
        foreach (var (x, y) in Area(0, top, width, height))
        {
            var depth = y - top;
            var sway = (int)Math.Round((Noise(x, y, 16) - 0.5) * (2 + depth / 4.0));
            var row = Math.Max(0, top - 1 - depth * 5 / 2);
            var seen = mirrored.Select(picture => picture[x + sway, row]).Last(color => color != Picture.Clear);
            Picture[x, y] = from.IndexOf(seen) is >= 0 and var i ? to[i] : seen;
        }
    }
}

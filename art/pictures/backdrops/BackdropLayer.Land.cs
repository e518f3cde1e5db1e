namespace Mossgate.Art;

public sealed partial class BackdropLayer
{
    /// <summary>Rolling ground with a lit crest. Gives the crest's row at any column, to stand things on.</summary>
    public Func<int, int> Hills(int row, int swell, int span, string ramp)
    {
        var waves = Math.Max(1, width / span);
        double Wave(int x, int count, int phase) => Math.Sin(Math.Tau * x * count / width + phase);
        int Crest(int x) => row + (int)Math.Round(swell * (0.65 * Wave(x, waves, seed) + 0.35 * Wave(x, waves * 2 + 1, row)));
        foreach (var (x, y) in Area(0, 0, width, height).Where(point => point.Y >= Crest(point.X)))
        {
            var lit = y - Crest(x) < 2 + (Crest(x - 8) - Crest(x + 8)) * Noise(x, y, 12, 1.5) * 3;
            Picture[x, y] = lit ? ramp[^1] : ramp[0];
        }
        return Crest;
    }

    /// <summary>A mountain with a lit west face. A ramp of four ends in two tones of snow.</summary>
    public void Peak(int summitX, int summitY, double spread, string ramp)
    {
        var reach = (int)((height - summitY) * spread);
        foreach (var (x, y) in Area(-reach, 0, reach, height - summitY))
        {
            var rough = (Noise(summitX + x, summitY, 9) - 0.5) * Math.Min(9, Math.Abs(x));
            if (y < Math.Pow(Math.Abs(x), 0.92) * 1.3 / spread + rough) continue;

            var spine = (Noise(summitX, y, 8, 6) - 0.45) * Math.Min(y, 20);
            var gully = Noise(summitX + x - Math.Sign(x) * y * spread * 0.6, y, 5, 16);
            var lit = x < spine ? gully < 0.72 : gully > 0.85 && x < y * spread / 2;
            var snow = ramp.Length == 4 && y < 8 + gully * 24;
            Picture[summitX + x, summitY + y] = ramp[(snow ? 2 : 0) + (lit ? 1 : 0)];
        }
    }

    /// <summary>Dripstone from its base up or down to its tip, which is blunt so that nobody takes it for a spike.</summary>
    public void Spire(int centreX, int baseRow, int tipRow, int radius, string ramp)
    {
        foreach (var (x, y) in Area(-radius * 2, Math.Min(baseRow, tipRow), radius * 2, Math.Max(baseRow, tipRow)))
        {
            var along = (double)(y - tipRow) / (baseRow - tipRow);
            var half = 1 + radius * (Math.Sqrt(along) * 0.7 + Math.Pow(along, 4) * 0.7) * (0.7 + Noise(centreX, y, 4, 9) * 0.4);
            if (Math.Abs(x) > half) continue;
            Picture[centreX + x, y] = x / half + Noise(centreX + x, y, 3, 14) * 0.8 < 0.05 ? ramp[^1] : ramp[0];
        }
    }

    /// <summary>A mass of leaves in several lobes, the upper ones lying over the lower like shingles.</summary>
    public void Foliage(int centreX, int centreY, int radius, string ramp)
    {
        if (radius < 12)
        {
            Lobe(centreX, centreY, radius, ramp);
            return;
        }

        Lobe(centreX, centreY, radius - 4, ramp[..1]);
        foreach (var (right, down) in new[] { (2, 3), (-4, 3), (7, 1), (-7, 0), (3, -2), (-2, -3) })
        {
            var (x, y) = (centreX + right * radius / 10 + Between(-2, 2), centreY + down * radius / 10 + Between(-2, 2));
            Lobe(x, y, radius * Between(40, 55) / 100, down > 0 && ramp.Length > 2 ? ramp[..^1] : ramp);
        }
    }

    /// <summary>A broadleaf tree whose crown is centred on a row. Its leaves take four tones, and its bark three.</summary>
    public void Tree(int x, int foot, int crown, string bark, string leaves)
    {
        Foliage(x + 2, crown + 2, 22, leaves[..2]);
        Bough(x, crown + 22, -15, 16, 2, bark);
        Bough(x, crown + 25, 17, 16, 2, bark);
        Trunk(x, foot, 3, bark, crown);
        foreach (var (right, down, radius) in new[] { (17, 5, 13), (-15, 3, 14), (8, -7, 16), (-4, -13, 16) })
            Foliage(x + right, crown + down, radius, leaves);
    }

    /// <summary>A trunk from the top of the layer down to its spreading roots, in shadow, bark and rim light.</summary>
    public void Trunk(int centreX, int foot, int radius, string ramp, int top = 0)
    {
        var (phase, lean) = (random.NextDouble() * Math.Tau, Between(-6, 6) / 100.0);
        for (var y = top; y < foot + 12; y++)
        {
            var middle = centreX + Math.Sin(y / 38.0 + phase) * (1.5 + radius / 7.0) + (y - foot / 2) * lean;
            var (roots, fork) = (Math.Exp(Math.Min(4, y - foot) / 15.0), Math.Exp(Math.Min(0, 40 - y) / 22.0));
            var half = radius * (1 + 1.1 * roots + 0.5 * fork);
            for (var x = (int)Math.Round(middle - half); x < middle + half; x++)
            {
                var across = (x - middle) / half;
                var grain = Noise(centreX + across * radius + Math.Sin(y / 17.0 + phase) * 2, y, 2.6, 22);
                var light = -across + (grain - 0.5) * (radius > 6 ? 1.5 : 0.4);
                Picture[x, y] = light > 0.6 ? ramp[2] : light > -0.3 && grain > 0.22 ? ramp[1] : ramp[0];
            }
        }
    }

    /// <summary>A bough that leaves a trunk sideways and curves upward as it thins.</summary>
    public void Bough(int fromX, int fromY, int reach, int rise, int thickness, string ramp)
    {
        for (var t = 0.0; t < 1; t += 0.005)
        {
            var (x, y) = (fromX + (int)(reach * t), fromY - (int)(rise * (t * 0.5 + t * t * 0.5) + Math.Sin(t * 8) * 3));
            var thick = (int)(thickness * Math.Pow(1 - t, 1.3)) + 2;
            Picture.Fill(x, y, 1, thick, ramp[0]);
            Picture.Fill(x, y, 1, thick / 2, ramp[1]);
        }
    }

    /// <summary>Each lighter tone covers less and lies further up and to the left; drawn leaves fray every edge.</summary>
    private void Lobe(int centreX, int centreY, int radius, string ramp)
    {
        foreach (var (tone, color) in ramp.Index())
        {
            var (across, down) = (radius * (1 - tone * 0.24), radius * 0.62 * (1 - tone * 0.3));
            var (middleX, middleY) = (centreX - tone * radius / 7, centreY - tone * radius / 5);
            foreach (var (x, y) in Area(-radius, -radius, radius + 1, radius + 1))
            {
                if (double.Hypot(x / across, y / down) < 0.9) Picture[middleX + x, middleY + y] = color;
            }
            for (var angle = random.NextDouble(); angle < Math.Tau; angle += 5 / across)
            {
                var (x, y) = (middleX + (int)(Math.Cos(angle) * across * 0.9), middleY + (int)(Math.Sin(angle) * down * 0.9));
                Place(radius > 8 ? "tuft" : "sprig", x, y + 2 + Between(0, 1), $"{color}");
            }
        }
    }
}

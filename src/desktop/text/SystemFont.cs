using System.Buffers.Binary;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Mossgate.Desktop;

/// <summary>An installed font with Chinese in it, drawn without shades of grey into fixed cells.</summary>
public sealed class SystemFont
{
    public const int CellHeight = 16;

    private const int Baseline = 14, LeastCoverage = 96, MeasuringSize = 1024;
    private const char FullWidthSample = '苔';

    // Unifont is made for these cells. The others are what Windows, macOS and other Linux desktops come with.
    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/opentype/unifont/unifont.otf",
        "/usr/share/fonts/truetype/unifont/unifont.ttf",
        "/usr/share/fonts/unifont/unifont.otf",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "simsun.ttc"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "msyh.ttc"),
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/System/Library/Fonts/STHeiti Light.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
    ];

    private readonly IFontSource source;
    private readonly float size;

    public SystemFont(byte[] file)
    {
        source = new StbTrueTypeSharpLoader(default).Load(FirstFace(file));

        // Fonts differ in how much of their height is spacing, so take the size at which a Chinese character fills its cell.
        source.GetGlyphMetrics(source.GetGlyphId(FullWidthSample) ?? 0, MeasuringSize, out var advance, out _, out _, out _, out _);
        size = (float)CellHeight * MeasuringSize / advance;
    }

    public static SystemFont Load() => Array.Find(Candidates, File.Exists) is { } file
        ? new SystemFont(File.ReadAllBytes(file))
        : throw new HostException("Mossgate needs a font with Chinese in it. Install Unifont (on Debian, the package fonts-unifont).");

    /// <summary>Marks a character's strokes in <c>cell[x, y]</c>, top row first. One too wide for its cell is squeezed.</summary>
    public void Draw(int code, int cellWidth, bool[,] cell)
    {
        Array.Clear(cell);
        var glyph = source.GetGlyphId(code) ?? 0;
        source.GetGlyphMetrics(glyph, size, out var advance, out var left, out var top, out var right, out var bottom);
        var (width, height) = (right - left, bottom - top);
        if (width <= 0 || height <= 0) return;

        var coverage = new byte[width * height];
        source.RasterizeGlyphBitmap(glyph, size, coverage, 0, width, height, width);
        var span = Math.Max(advance, cellWidth);
        for (var i = 0; i < coverage.Length; i++)
        {
            var (x, y) = ((left + i % width + (span - advance) / 2) * cellWidth / span, Baseline + top + i / width);
            if (coverage[i] >= LeastCoverage && x >= 0 && x < cellWidth && y is >= 0 and < CellHeight) cell[x, y] = true;
        }
    }

    /// <summary>A collection's tables are addressed from the file's start, so moving one face's directory there makes a plain font.</summary>
    private static byte[] FirstFace(byte[] file)
    {
        const int FirstOffsetAt = 12, TableCountAt = 4, HeaderSize = 12, EntrySize = 16;
        if (!file.AsSpan().StartsWith("ttcf"u8)) return file;

        var face = file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(FirstOffsetAt)));
        face[..(HeaderSize + EntrySize * BinaryPrimitives.ReadUInt16BigEndian(face[TableCountAt..]))].CopyTo(file);
        return file;
    }
}

using System.IO.MemoryMappedFiles;
using static StbTrueTypeSharp.StbTrueType;

namespace Mossgate.Desktop;

/// <summary>An installed font with Chinese in it, drawn without shades of grey into fixed cells.</summary>
public sealed unsafe class SystemFont : IDisposable
{
    public const int CellHeight = 16;

    private const int Baseline = 14, LeastCoverage = 96;
    private const string Advice = "Mossgate needs a font with Chinese in it: install Unifont (on Debian, fonts-unifont).";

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

    private readonly MemoryMappedViewAccessor view;
    private readonly stbtt_fontinfo face = new();
    private readonly float scale;

    /// <summary>Of a collection, takes the first face. The file is mapped, since little of it is needed.</summary>
    public SystemFont(string file)
    {
        using var stream = File.OpenRead(file);
        using var mapped = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, default, false);
        view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var data = (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();
        var offset = stbtt_GetFontOffsetForIndex(data, 0);
        if (offset < 0 || stbtt_InitFont(face, data, offset) == 0)
            throw new HostException($"{file} is no readable font. {Advice}");
        scale = stbtt_ScaleForMappingEmToPixels(face, CellHeight);
    }

    public static SystemFont Find() => new(Array.Find(Candidates, File.Exists) ?? throw new HostException(Advice));

    /// <summary>Marks a character's strokes in <c>cell[x, y]</c>, top row first. One too wide for its cell is squeezed.</summary>
    public void Draw(int code, int cellWidth, bool[,] cell)
    {
        Array.Clear(cell);
        int advance, width, height, left, top;
        stbtt_GetCodepointHMetrics(face, code, &advance, null);
        advance = (int)MathF.Round(advance * scale);
        var span = Math.Max(advance, cellWidth);

        var coverage = stbtt_GetCodepointBitmap(face, scale, scale, code, &width, &height, &left, &top);
        for (var i = 0; i < width * height; i++)
        {
            var (x, y) = ((left + i % width + (span - advance) / 2) * cellWidth / span, Baseline + top + i / width);
            if (coverage[i] >= LeastCoverage && x >= 0 && x < cellWidth && y is >= 0 and < CellHeight) cell[x, y] = true;
        }
        if (coverage != null) stbtt_FreeBitmap(coverage, null);
    }

    public void Dispose() => view.Dispose();
}

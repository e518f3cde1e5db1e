/*
 * Maps characters to packed colours. Each line's first word is skipped as a label, and the rest
 * are entries; a character may be given only once.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Mossgate.Tools;

/// <summary>The colour of each character that a picture may use.</summary>
public sealed class Palette
{
    /// <summary>
    /// Clear is there from the start, so pictures may use it and no entry can redefine it.
    /// </summary>
    private readonly Dictionary<char, uint> colors = new() { [Picture.Clear] = 0 };

    public Palette(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index().Where(line => !line.Item.StartsWith('#')))
        {
            foreach (var entry in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            {
                var at = new SourceLocation(path, index + 1);
                // Without alpha digits a colour is opaque: "102030" becomes 102030ff, which is
                // stored reversed as ff302010.
                if (entry is not [_, '=', ..]
                    || !uint.TryParse(entry[2..].PadRight(8, 'f'), NumberStyles.HexNumber, null, out var rgba))
                    throw at.Error($"'{entry}' is not CHARACTER=RRGGBB");
                if (!colors.TryAdd(entry[0], BinaryPrimitives.ReverseEndianness(rgba)))
                    throw at.Error($"'{entry[0]}' has a colour already");
            }
        }
    }

    public uint this[char character] => colors[character];

    public bool Has(char character) => colors.ContainsKey(character);
}

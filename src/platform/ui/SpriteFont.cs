/*
 * Collects the sprites of one folder into a font, cached under the folder's name, and draws a
 * single line of text centred on a point. Reading fails if no glyph turns up, while drawing skips
 * characters that have none.
 */
namespace Mossgate.Platform;

/// <summary>Drawn characters: a folder of sprites named for their codes, set so that their outlines overlap.</summary>
public sealed class SpriteFont : IAuthored<SpriteFont>
{
    private readonly Dictionary<char, Sprite> glyphs = [];

    public static SpriteFont Read(Yaml yaml, ContentLibrary content) => content.Cached(yaml.Text, () =>
    {
        var font = new SpriteFont();
        foreach (var clip in content.Sprites.Clips.Where(clip => clip.Name.StartsWith(yaml.Text + "/")))
        {
            // A clip named for the folder plus "/65" supplies 'A'; names that do not parse as 0 to
            // 65535 are passed over.
            if (ushort.TryParse(clip.Name.AsSpan(yaml.Text.Length + 1), out var code)) font.glyphs[(char)code] = clip.Frames[0];
        }
        return font.glyphs.Count > 0 ? font : throw yaml.Error($"unknown font '{yaml.Text}'");
    });

    internal void Draw(DrawList list, string text, Vector2 center, Color color)
    {
        // Glyphs advance by their width less one: two of width 9 advance 16, so the start moves 8
        // left.
        foreach (var character in text) center.X -= (glyphs.GetValueOrDefault(character)?.Width - 1 ?? 0) / 2f;
        foreach (var character in text)
        {
            if (!glyphs.TryGetValue(character, out var glyph)) continue;
            list.Draw(glyph, center - new Vector2(0, glyph.Height / 2), color);
            center.X += glyph.Width - 1;
        }
    }
}

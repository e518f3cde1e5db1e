/*
 * Paints three small scenes and puts the same frame around each. Paint pairs a scene method with
 * its index, which gives both the seed, 61 to 63, and the name, ui/world_1 to ui/world_3, so the
 * order of the array decides which card has which number. Select is lazy: a card is painted when
 * the result is enumerated, and again on a second pass.
 */
namespace Mossgate.Art;

/// <summary>The framed views by which a world is chosen.</summary>
public sealed class WorldPostcards : IPainter
{
    private const int Width = 128;
    private const int Height = 96;

    // From the outside in.
    private const string LitFrame = "0ed0";
    /// <summary>
    /// Must be as long as LitFrame, whose length alone is tested before either string is indexed.
    /// </summary>
    private const string ShadedFrame = "0bc0";

    public IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn) =>
        new[] { Mosswood, CinderKeep, UnknownPeaks }.Select((paint, index) =>
        {
            var card = new BackdropLayer(drawn, Width, Height, 61 + index);
            paint(card);
            return new SpriteArt($"ui/world_{index + 1}", Framed(card.Picture));
        });

    private static void Mosswood(BackdropLayer card)
    {
        card.Sky("FEE", 0, 80);
        foreach (var x in card.Every(16)) card.Trunk(x, 80, 2, "FFF");
        foreach (var x in card.Every(32)) card.Trunk(x, 84, 3, "GGG");
        foreach (var x in card.Every(14)) card.Foliage(x, 78, 11, "HG");
        foreach (var x in card.Every(16)) card.Foliage(x, 10, 14, "IH");
        card.Trunk(0, 88, 10, "abc");
        card.Hills(88, 1, 64, "hj");
        card.Place("gate", Width / 2, 96, "2345");
        card.Foliage(0, 6, 20, "ghij");
        card.Foliage(0, 90, 20, "hijk");
    }

    private static void CinderKeep(BackdropLayer card)
    {
        const string Stone = "1SMv";
        card.Sky("LMNOP", 0, 76);
        card.Sun(36, 42, 14, "NOPQ");
        card.Streak(40, 14, 50, "LN");
        foreach (var x in card.Every(26)) card.Peak(x, card.Between(52, 64), 1.2, "MN");
        card.Tower(64, 44, 3, Stone, roofed: true);
        card.Tower(94, 40, 3, Stone, roofed: true);
        card.Tower(79, 31, 6, Stone, roofed: true);
        // Hides the lower parts of the three roofed towers. Two corner towers then stand on its
        // ends, and the arch at 79 is its middle.
        card.Wall(52, 106, 62, 2, Stone);
        card.Tower(52, 56, 5, Stone, roofed: false);
        card.Tower(106, 54, 5, Stone, roofed: false);
        card.Arch(79, 70, 88, 6, 'r', 'u');
        foreach (var x in card.Every(18)) card.Peak(x, card.Between(78, 86), 1.4, "01");
        card.Specks(14, 20, 80, 'u');
    }

    private static void UnknownPeaks(BackdropLayer card)
    {
        card.Sky("1mXT", 0, 72);
        card.Specks(30, 0, 36, 'q');
        card.Sun(26, 22, 7, "6");
        card.Peak(108, 36, 1, "mXT5");
        card.Peak(34, 42, 1, "mXT5");
        card.Peak(72, 18, 0.9, "XT56");
        foreach (var x in card.Every(30)) card.Cloud(x, card.Between(72, 80), 50, 12, "4T5");
        card.Fog(80, '4');
        foreach (var x in card.Every(7)) card.Place("pine", x, card.Between(94, 102), "223");
    }

    private static Picture Framed(Picture view) => Picture.From(Width, Height, (x, y) =>
    {
        // Distances to the nearest lit edge, left or top, and the nearest shaded one, right or
        // bottom. At (2, 50) they are 2 and 45, giving LitFrame[2], d; at (126, 50) they are 50
        // and 1, giving ShadedFrame[1], b. Equal distances, as in two of the corners, go to the
        // lit side.
        var (lit, shaded) = (Math.Min(x, y), Math.Min(Width - 1 - x, Height - 1 - y));
        if (Math.Min(lit, shaded) >= LitFrame.Length) return view[x, y];
        return lit <= shaded ? LitFrame[lit] : ShadedFrame[shaded];
    });
}

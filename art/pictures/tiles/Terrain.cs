namespace Mossgate.Tools;

/// <summary>What the tiles of one setting are made of. A ramp gives the colours of a stone's five tones, joint first.</summary>
public sealed record Terrain
{
    public const string Tones = "12345";

    public static readonly Terrain[] All =
    [
        new()
        {
            Name = "forest", Bond = Bond.Clods, Ramps = ["abcde", "abccd", "aSbcc", "RRaaa"], OddRamps = ["a2345", "a2334", "RQ233"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "roots", Inlay = "root", Buried = "earth", BuriedRamp = "RRaSS",
            WallBond = Bond.Rocks, WallRamps = ["gggTT", "ggTTh"], Ledge = "bough",
        },
        new()
        {
            Name = "village", Bond = Bond.Clods, Ramps = ["Sbcde", "Sbcdd", "aSbcc", "RRaSS"], OddRamps = ["b3456", "a3445", "a2334"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "roots", Buried = "earth", BuriedRamp = "RRaSS", OddOneIn = 2,
            WallBond = Bond.Ashlar, WallRamps = ["Q22VV", "Q2VVV"], Ledge = "plank",
        },
        new()
        {
            Name = "cave", Bond = Bond.Rocks, Ramps = ["12345", "1m334", "0Umm3", "0PPUU"], OddRamps = ["1mnop", "1mnno", "0Umnn"],
            Cap = "crust", CapRamp = "1m345", Tuft = "crystal-tuft", Hanging = "drips", Inlay = "crystal", Buried = "earth",
            BuriedRamp = "00PUU", OddOneIn = 9, WallBond = Bond.Rocks, WallRamps = ["UUUXX", "UUXXm"], Ledge = "plank",
        },
        new()
        {
            Name = "keep", Bond = Bond.Ashlar, Ramps = ["1V345", "12V34", "0Q2VV", "0PP11"], OddRamps = ["12V34", "1Q233", "01ABB"],
            Cap = "slab", Tuft = "rubble", Buried = "masonry", BuriedRamp = "00P11",
            WallBond = Bond.Ashlar, WallRamps = ["P11QQ", "P1Q22"], Ledge = "shelf",
        },
        new()
        {
            Name = "tree", Bond = Bond.Bark, Ramps = ["abcde", "aSbcd", "RaSbb", "RRaaa"], OddRamps = ["abcde", "ahiij", "RgThh"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "moss", Inlay = "moss", Buried = "grain", BuriedRamp = "RRaSS",
            OddOneIn = 12, WallBond = Bond.Bark, WallRamps = ["Raaaa", "RaaSS"], Ledge = "bough",
        },
        new()
        {
            Name = "ruin", Bond = Bond.Ashlar, Ramps = ["g3455", "gV344", "0g2VV", "0PPgg"], OddRamps = ["ghijj", "ghiij", "0gThh"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "moss", Inlay = "moss", Buried = "masonry", BuriedRamp = "00Pgg",
            WallBond = Bond.Ashlar, WallRamps = ["gggTT", "ggTTh"], Ledge = "shelf",
        },
        new()
        {
            Name = "forge", Bond = Bond.Rocks, Ramps = ["0QV34", "0Q2V3", "0P1Q2", "00RRa"], OddRamps = ["r2V34", "rQ2V3", "a1Q22"],
            Cap = "slab", CapRamp = "02V4e", Tuft = "rubble", Hanging = "drips", Inlay = "ember", Buried = "earth", BuriedRamp = "00Rar",
            OddOneIn = 3, WallBond = Bond.Ashlar, WallRamps = ["Raaaa", "RaSSS"], Ledge = "shelf",
        },
    ];

    public required string Name { get; init; }
    public required Bond Bond { get; init; }

    /// <summary>From the lit edge to the dark inside.</summary>
    public required string[] Ramps { get; init; }

    /// <summary>Likewise for the odd stone of another colour.</summary>
    public required string[] OddRamps { get; init; }
    public int OddOneIn { get; init; } = 6;

    public required string Cap { get; init; }
    public string CapRamp { get; init; } = Tones;
    public required string Tuft { get; init; }
    public string? Hanging { get; init; }
    public string? Inlay { get; init; }
    public required string Buried { get; init; }
    public required string BuriedRamp { get; init; }

    public required Bond WallBond { get; init; }

    /// <summary>The usual stone of the back wall, then the odd one.</summary>
    public required string[] WallRamps { get; init; }
    public required string Ledge { get; init; }
}

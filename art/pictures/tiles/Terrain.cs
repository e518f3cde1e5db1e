/*
 * Describes each setting by the bonds, piece names and colour ramps that its tiles are built from.
 * TilePainter goes through the list, looks up the drawn pieces by name, and recolours most of them
 * by ramp before stamping them. A stone's distance from open air picks its ramp, so the order and
 * length of the ramp lists matter as much as their letters. The painter's random numbers depend
 * only on the shape being painted, so changing an optional piece or a chance can also alter what
 * else appears on the same tile.
 */
namespace Mossgate.Art;

/// <summary>What the tiles of one setting are made of. A ramp gives the colours of a stone's five tones, joint first.</summary>
public sealed record Terrain
{
    /// <summary>
    /// Recolouring pairs these with a ramp by position: under "abcde", tone 1 becomes a and tone 5
    /// becomes e.
    /// </summary>
    public const string Tones = "12345";

    /// <summary>
    /// Each ramp needs five characters, one for each tone.
    /// </summary>
    public static readonly Terrain[] All =
    [
        new()
        {
            // A stone here whose centre is 10 pixels deep passes the bands at 6.5 and 9.5, so it
            // takes the third ramp, "aybcc".
            Name = "forest", Bond = Bond.Clods,
            Ramps = ["abcde", "abccd", "aybcc", "xxaaa"], OddRamps = ["a2345", "a2334", "x8233"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "roots", Inlay = "root", Buried = "earth", BuriedRamp = "xxayy",
            WallBond = Bond.Rocks, WallRamps = ["gggll", "ggllh"], Ledge = "bough",
        },
        new()
        {
            Name = "village", Bond = Bond.Clods,
            Ramps = ["y3456", "y3445", "a2934", "xxayy"], OddRamps = ["ycdee", "ycdde", "abccd"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "roots", Buried = "earth", BuriedRamp = "xxayy", OddOneIn = 3,
            WallBond = Bond.Ashlar, WallRamps = ["82299", "82999"], Ledge = "plank",
        },
        new()
        {
            Name = "cave", Bond = Bond.Rocks,
            Ramps = ["09345", "02934", "01829", "07711"], OddRamps = ["0mnop", "0mnno", "0zmnn"],
            Cap = "crust", CapRamp = "1m345", Tuft = "crystal-tuft", Hanging = "drips", Inlay = "crystal", Buried = "earth",
            BuriedRamp = "007zz", OddOneIn = 9, WallBond = Bond.Rocks, WallRamps = ["zzzZZ", "zzZZm"], Ledge = "plank",
        },
        new()
        {
            Name = "keep", Bond = Bond.Ashlar,
            Ramps = ["19345", "12934", "08299", "07711"], OddRamps = ["12934", "18233", "01ABB"],
            Cap = "slab", Tuft = "rubble", Buried = "masonry", BuriedRamp = "00711",
            WallBond = Bond.Ashlar, WallRamps = ["71188", "71822"], Ledge = "shelf",
        },
        new()
        {
            Name = "tree", Bond = Bond.Bark,
            Ramps = ["abcde", "aybcd", "xaybb", "xxaaa"], OddRamps = ["abcde", "ahiij", "xglhh"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "moss", Inlay = "moss", Buried = "grain", BuriedRamp = "xxayy",
            OddOneIn = 12, WallBond = Bond.Bark, WallRamps = ["aayyy", "ayybb"], Ledge = "bough",
        },
        new()
        {
            Name = "ruin", Bond = Bond.Ashlar,
            Ramps = ["g3455", "g9344", "0g299", "077gg"], OddRamps = ["gh34j", "gl9ii", "0glhh"],
            Cap = "turf", Tuft = "turf/tuft", Hanging = "moss", Inlay = "moss", Buried = "masonry", BuriedRamp = "007gg",
            WallBond = Bond.Ashlar, WallRamps = ["7ggll", "7gllh"], Ledge = "shelf",
        },
        new()
        {
            Name = "forge", Bond = Bond.Rocks,
            Ramps = ["09344", "02934", "08299", "00xxa"], OddRamps = ["r2934", "r8293", "a1822"],
            Cap = "slab", CapRamp = "0294e", Tuft = "rubble", Hanging = "drips", Inlay = "ember",
            Buried = "earth", BuriedRamp = "00xar", OddOneIn = 3,
            WallBond = Bond.Ashlar, WallRamps = ["xaaaa", "xayyy"], Ledge = "shelf",
        },
    ];

    /// <summary>
    /// Becomes the folder in the sprite names, as in tiles/forest/ground/255, so it must be unique.
    /// </summary>
    public required string Name { get; init; }
    public required Bond Bond { get; init; }

    /// <summary>From the lit edge to the dark inside.</summary>
    public required string[] Ramps { get; init; }

    /// <summary>Likewise for the odd stone of another colour.</summary>
    public required string[] OddRamps { get; init; }
    /// <summary>
    /// One in this many stones is odd, leaving out seams and the deepest band. That is why OddRamps
    /// needs three entries where Ramps needs four.
    /// </summary>
    public int OddOneIn { get; init; } = 6;

    public required string Cap { get; init; }
    /// <summary>
    /// The default maps each tone to itself and so keeps the drawn colours, while "1m345" changes
    /// only tone 2.
    /// </summary>
    public string CapRamp { get; init; } = Tones;
    public required string Tuft { get; init; }
    /// <summary>
    /// When null, nothing hangs below; otherwise two in three tiles with no kin underneath get a
    /// piece.
    /// </summary>
    public string? Hanging { get; init; }
    public string? Inlay { get; init; }
    /// <summary>
    /// Shows only in tiles surrounded by kin, when the one-in-three loose stone fails and a
    /// one-in-four chance succeeds: about one tile in six.
    /// </summary>
    public required string Buried { get; init; }
    public required string BuriedRamp { get; init; }

    /// <summary>
    /// A coursed bond here also means that no wall joins or wall join corners are painted.
    /// </summary>
    public required Bond WallBond { get; init; }

    /// <summary>The usual stone of the back wall, then the odd one.</summary>
    public required string[] WallRamps { get; init; }
    /// <summary>
    /// Names a folder that must hold both a ledge and a bracket piece.
    /// </summary>
    public required string Ledge { get; init; }
}

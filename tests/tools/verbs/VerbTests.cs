/*
 * Drives the run and map commands through their real command-line parsing, with levels and input
 * written to a temporary folder. Write creates a file and returns its path, ready to be passed as
 * an argument; Invoke parses, runs and returns the printed lines. The tests then check those
 * lines, the exception or the picture left in the folder.
 */
using System.CommandLine;

namespace Mossgate.Tests;

public sealed class VerbTests : IDisposable
{
    private const string Corridor = """
        map: |
          ################
          #..............#
          #..............#
          #.@.o..C....E..#
          ################
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so no two cases
    /// share a folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Run_traces_every_frame_and_ends_with_how_it_went()
    {
        var lines = Invoke(RunVerb.Create(), Write("Room.yaml", Corridor), "--input", Write("moves", "2\n600 right"), "--trace");

        // The hero starts in column 2 above one row of ground: x = 2 * 16 + 8 = 40, y = 16,
        // measured upwards.
        Assert.Equal("40 16 Normal", lines[0]);
        // The summary is the last line and the others are one per frame, hence the length minus
        // one.
        Assert.Matches($$"""^{"won":true,"deaths":0,"chests":1,"coins":[1-9]\d*,"frames":{{lines.Length - 1}},"errors":0}$""",
            lines[^1]);
    }

    [Fact]
    public void Run_refuses_a_broken_level_with_its_line()
    {
        var level = Write("Room.yaml", "map: |\n  #.@.#\n  ####");

        var fault = Assert.Throws<ContentException>(() => Invoke(RunVerb.Create(), level, "--input", Write("moves", "1")));

        Assert.StartsWith($"{level}:3: ragged map", fault.Message);
    }

    [Fact]
    public void Map_draws_a_secret_as_ground_unless_asked_to_open_it()
    {
        var level = Write("Room.yaml", """
            map: |
              .......###
              .@......o#
              ##########
            walls: |
              ..........
              .......??.
              ..........
            """);
        Bitmap Draw(params string[] options)
        {
            Invoke(MapVerb.Create(), [level, folder["map.png"], .. options]);
            return Bitmap.Load(folder["map.png"]);
        }

        // Each call overwrites map.png, so Draw loads the picture before the next one runs.
        var (covered, open, close) = (Draw(), Draw("--open"), Draw("--open", "--crop", "8,1,1,1", "--zoom", "2"));

        Assert.Equal((160, 48, 32), (covered.Width, covered.Height, close.Width));
        // Pixel [136, 24] is the centre of cell 8, 1 (8 * 16 + 8, 1 * 16 + 8), where a "?" covers
        // the coin. Cropped to that cell and doubled, the centre moves to [16, 16].
        Assert.NotEqual(covered[136, 24], open[136, 24]);
        Assert.Equal(open[136, 24], close[16, 16]);
    }

    private static string[] Invoke(Command verb, params string[] arguments)
    {
        var output = new StringWriter();
        // With the default handler off, exceptions reach the test instead of becoming an exit
        // code.
        var configuration = new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false };
        Assert.Equal(0, verb.Parse(arguments).Invoke(configuration));
        // Trimming the final line break keeps lines[^1] from being an empty string.
        return output.ToString().TrimEnd().Split(Environment.NewLine);
    }

    private string Write(string name, string text)
    {
        File.WriteAllText(folder[name], text);
        return folder[name];
    }
}

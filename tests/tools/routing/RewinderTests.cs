/*
 * Checks that Rewinder restores a game so fully that its later frames draw the same pictures as in
 * a game that was never rewound. One arena plays Fight eight times in a row; the other does the
 * same but strays onto other branches after each round and returns. Film turns each frame into a
 * hash, and the two lists must match.
 */
namespace Mossgate.Tests;

public sealed class RewinderTests
{
    /// <summary>
    /// Each script lasts 50 frames (20 + 5 + 10 + 15 and 1 + 25 + 24), so index 120 in a list is
    /// frame 20 of round 2, both counted from zero.
    /// </summary>
    private const string Fight = "20 right\n5 attack\n10 right jump\n15 throw", Retreat = "1 left dash\n25 left jump\n24 throw";

    [Fact]
    public void A_game_that_has_been_elsewhere_and_back_goes_on_as_if_it_never_had()
    {
        List<int> straight = [], rewound = [];
        using (var game = Arena())
        {
            for (var round = 0; round < 8; round++) straight.AddRange(Film(game, Fight));
        }

        using (var game = Arena())
        {
            var rewinder = new Rewinder(game);
            var start = rewinder.Mark();
            for (var round = 0; round < 8; round++)
            {
                // Film is lazy: the game only steps while AddRange enumerates it, so this must
                // finish before the mark is taken.
                rewound.AddRange(Film(game, Fight));
                var here = rewinder.Mark();
                game.Play(Fight);
                // Onto another branch and across again, with the collector moving everything in between.
                rewinder.ReturnTo(start);
                game.Play(Retreat);
                // The result is dropped on purpose; taking a mark on this branch must not spoil
                // the one in "here".
                rewinder.Mark();
                GC.Collect();
                game.Play(Fight);
                rewinder.ReturnTo(here);
            }
            Assert.Empty(game.Errors);
        }

        Assert.Equal(straight, rewound);
    }

    /// <summary>Holds routines, graphs, pooled objects, rigid bodies and dice.</summary>
    private static HeadlessGame Arena() => HeadlessGame.InRoom("""
        #..................#
        #.........B........#
        #..................#
        #.@..C..x..w..T..l.#
        ####################
        """);

    /// <summary>A fingerprint of each frame's picture.</summary>
    private static IEnumerable<int> Film(HeadlessGame game, string input)
    {
        var list = new DrawList();
        foreach (var held in InputFile.Parse(input).Frames)
        {
            game.Step(held);
            game.Scene.Display.DrawWorld(list);
            // The fold depends on the order of the quads as well as their content. HashCode is
            // seeded per process, so these numbers can be compared within a run but not stored.
            yield return list.Quads.ToArray().Aggregate(0, HashCode.Combine);
        }
    }
}

/*
 * Plays one scripted fight several times and compares a hash of each frame's picture: the same
 * seed must give an equal list, and another seed a different one.
 */
namespace Mossgate.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_frames_and_another_seed_others()
    {
        var first = Film(seed: 7);

        Assert.Equal(first, Film(seed: 7));
        Assert.NotEqual(first, Film(seed: 8));
    }

    /// <summary>A fingerprint of each frame's picture, in a fight with loot that bounces.</summary>
    private static List<int> Film(int seed)
    {
        using var game = HeadlessGame.InRoom("""
            #..................#
            #.........B........#
            #..................#
            #.@..C..x..w..T..l.#
            ####################
            """, options: HeadlessGame.Defaults with { Seed = seed });
        var (film, list) = (new List<int>(), new DrawList());
        // The handler is attached before the first round is played, so no played frame is missed.
        game.Stepped += () =>
        {
            game.Scene.Display.DrawWorld(list);
            // HashCode uses a random seed per process, so these numbers can be compared within one
            // run but not stored.
            film.Add(list.Quads.ToArray().Aggregate(0, HashCode.Combine));
        };

        for (var round = 0; round < 12; round++) game.Play("20 right\n5 attack\n10 right jump\n15 throw");
        // Two runs that fail alike would also match, so errors are ruled out first.
        Assert.Empty(game.Errors);
        return film;
    }
}

namespace Mossgate.Tests;

/// <summary>The ferries over the lava lake, taken as their signs bid.</summary>
public sealed class FerryTests
{
    // The sign bids the player strike the lever. One who does so from the shore, as he comes from the sign, and then walks
    // aboard, at once or after a look at the ferry, is carried over the lava rather than left to watch it go; so is one who,
    // seeing nothing move yet, strikes it again.
    [Theory]
    [InlineData(0, false)]
    [InlineData(45, false)]
    [InlineData(45, true)]
    public void The_first_ferry_carries_a_hero_who_strikes_its_lever_from_the_shore_and_then_walks_aboard(int looksFor,
        bool strikesAgain)
    {
        using var game = HeadlessGame.InLevel("World.2.Level.8");
        var (hero, ferry) = (game.Player, game.Find("FirstFerry"));
        var lever = game.FindAll<Interactable>().Where(each => each.Target == ferry).MinBy(each => each.WorldPosition.X)!;
        var moored = ferry.Position;
        hero.WorldPosition = lever.WorldPosition - new Vector2(TileMap.CellSize, 0);
        game.Hold("right");
        game.Wait(30);

        game.Hold("attack");
        game.Wait(looksFor);
        if (strikesAgain)
        {
            game.Hold("attack");
            game.Wait(30);
        }
        game.Until(() => hero.WorldPosition.X >= moored.X || game.Deaths > 0, "right", limit: 90);
        game.Wait(480);

        Assert.Equal(0, game.Deaths);
        Assert.True(ferry.Position.X > moored.X + 15 * TileMap.CellSize, $"the ferry is at {ferry.Position / TileMap.CellSize}");
        Assert.InRange(hero.WorldPosition.X - ferry.Position.X, -TileMap.CellSize, TileMap.CellSize);
    }
}

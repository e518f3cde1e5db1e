namespace Mossgate.Tests;

/// <summary>The levels themselves, played by the autopilot with nothing but buttons.</summary>
public sealed class CampaignTests
{
    public static TheoryData<string> Levels =>
        [.. Enumerable.Range(0, 20).Select(index => $"World.{index / 10 + 1}.Level.{index % 10 + 1}")];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_can_be_won_with_both_chests_and_no_death(string name)
    {
        var route = RouteCache.For(name);
        using var game = HeadlessGame.InLevel(name);

        game.Play(route.ToString());

        Assert.Equal((true, 2, 0), (game.Won, GameManager.Me.CurLevelNumTreasureChestsFound, game.Deaths));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_hurts_a_hero_who_stands_where_he_spawns(string name)
    {
        using var game = HeadlessGame.InLevel(name);
        var spawns = game.FindAll<Checkpoint>().Select(checkpoint => checkpoint.WorldPosition).Prepend(game.Player.WorldPosition);
        var health = game.Player.Health!;

        List<Vector2> unsafeCells = [];
        foreach (var spawn in spawns.ToList())
        {
            var (before, deaths) = (health.health, game.Deaths);
            game.Player.WorldPosition = spawn;
            game.Wait(1500);
            if (health.health < before || game.Deaths > deaths) unsafeCells.Add(spawn / TileMap.CellSize);
        }
        Assert.Empty(unsafeCells);
    }

    [Fact]
    public void A_hero_with_three_quarters_of_the_reach_gets_from_a_fresh_save_to_the_world_that_is_coming_soon()
    {
        using var game = HeadlessGame.AtMenu();
        foreach (var level in Campaign.Levels)
        {
            // Each level on the same draws, whatever the levels before it drew: those must not decide whether it passes.
            // The draws begin as the level is built, where each guard rolls how often he looks out, so the seed comes
            // before the press that loads it.
            Rng.Seed(0);
            game.Press(Control.Enter);
            game.WaitFor("Play");
            Assert.Equal(level, GameManager.Me.CurrentLevelName);

            game.Play(new Autopilot(game) { Gentle = true }.FindRoute().ToString());
            game.WaitFor("Results");
            game.Wait(30);
        }
        Assert.Empty(game.Errors);

        foreach (var screen in new[] { "MainMenu", "Loadout", "Difficulty", "WorldSelection" })
        {
            game.Press(Control.Enter);
            game.WaitFor(screen);
            game.Wait(30);
        }
        game.Click(game.Find("ButtonContainer").Children[2].Get<Button>()!);
        game.Wait(30);
        game.Press(Control.Enter);

        Assert.Contains("LEVEL 1 COMING SOON!", game.Texts);
        Assert.Equal(0, game.Deaths);
    }
}

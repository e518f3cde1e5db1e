namespace Mossgate.Tests;

/// <summary>What a level shows before the hero has taken a step.</summary>
public sealed class FirstScreenTests
{
    public static TheoryData<string> Levels => Sight.AllLevels;

    // Coins, chests, enemies and signs are what the first screen asks the player to look at.
    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_to_take_read_or_fear_lies_under_the_hud_while_the_hero_waits_at_the_start(string level)
    {
        List<string> hidden = [];
        HashSet<(Renderer, Vector2)> seen = [];
        foreach (var window in Sight.Windows)
        {
            using var game = HeadlessGame.InLevel(level, HeadlessGame.Defaults with { WindowSize = window });
            for (var frame = 0; frame < 90; frame++, game.Wait(1))
            {
                foreach (var renderer in game.FindAll<Renderer>().Where(ToBeSeen))
                {
                    if (Sight.HudBlockOver(game, Sight.Drawn(renderer)) is not { } name || !seen.Add((renderer, window))) continue;
                    hidden.Add($"{renderer.Object.Name} at {renderer.WorldPosition / TileMap.CellSize} under {name} in {window}");
                }
            }
        }
        Assert.Empty(hidden);
    }

    private static bool ToBeSeen(Renderer renderer) => renderer.IsVisible && renderer.Alpha > 0 &&
        (renderer.order is DrawOrder.Items or DrawOrder.Enemies || renderer.Get<ShowUIOnColliderTrigger>() != null);
}

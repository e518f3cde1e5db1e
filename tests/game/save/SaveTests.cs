/*
 * Tests saving against real files in a temporary folder. xUnit creates the class anew for each
 * test case and disposes it afterwards, so no case sees another's save. A test prepares the folder
 * or its save file before the game starts, because the game reads it then, and triggers the final
 * write by sending the Quitting event.
 */
namespace Mossgate.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => folder[SaveGameManager.gameFileName];

    /// <summary>
    /// Opens the file afresh on each read, so it shows what is on disk and not what the game holds
    /// in memory. The -1 tells a missing value from zero coins.
    /// </summary>
    private int CoinsOnDisk => KeyValueStore.Open(folder.Path, SaveGameManager.gameFileName).Get("Player.Coins", -1);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_that_comes_too_soon_is_written_later_and_quitting_always_writes()
    {
        using var game = Start();
        game.Wait(60);
        foreach (var coins in new[] { 1, 2 })
        {
            GameManager.Me.NumCoins = coins;
            // The first save is written at once; the second comes five frames later and is held
            // back. It is on disk by the time sixty frames have passed since the first.
            SaveGameManager.Me.Save();
            game.Wait(5);
        }
        Assert.Equal(1, CoinsOnDisk);
        game.Wait(50);
        Assert.Equal(2, CoinsOnDisk);

        GameManager.Me.NumCoins = 3;
        game.Scene.Notify(AppEvent.Quitting);
        Assert.Equal(3, CoinsOnDisk);
        // One line for each of the three writes, so the postponed save was not written twice.
        Assert.Equal(3, game.Lines.Count(line => line.Contains("Saved game at")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Player.Coins\": 12")]
    [InlineData("\u0001garbage")]
    public void An_unreadable_save_is_set_aside_and_the_game_starts_afresh(string text)
    {
        File.WriteAllText(SavePath, text);
        using var game = Start();
        game.Scene.Notify(AppEvent.Quitting);

        Assert.Contains(game.Errors, line => line.StartsWith("Save file exception: "));
        // Quitting writes a new save, so the old text must survive unchanged in some file of the
        // folder, whatever its name.
        Assert.Contains(Directory.GetFiles(folder.Path), file => File.ReadAllText(file) == text);
        Assert.Equal((0, 5), (CoinsOnDisk, GameManager.Me.NumApples));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_never_called_saved()
    {
        using var game = HeadlessGame.AtMenu(HeadlessGame.Defaults with { DataFolder = folder.Unwritable() });
        game.Scene.Notify(AppEvent.Quitting);

        Assert.Contains(game.Errors, line => line.Contains("Couldn't write the save file"));
        Assert.DoesNotContain(game.Lines, line => line.Contains("Saved game at"));
    }

    [Fact]
    public void Equipment_that_the_catalogue_no_longer_holds_gives_way_to_the_starter_items()
    {
        // One id is not in the catalogue and the other is not even a string. Both must fall back
        // without an error being logged.
        File.WriteAllText(SavePath, """
            { "Game.First.Launch.Complete": true, "Item.Equipped.Weapon": "Weapon.Gone", "Item.Equipped.Skin": 7 }
            """);
        using var game =
            HeadlessGame.InRoom("#...#\n#.@.#\n#####", options: HeadlessGame.Defaults with { DataFolder = folder.Path });

        Assert.Equal((GameManager.StarterWeapon, GameManager.StarterSkin),
            (game.Player.EquippedWeapon?.ItemId, game.Player.EquippedSkin?.ItemId));
        Assert.Empty(game.Errors);
    }

    private HeadlessGame Start() => HeadlessGame.AtMenu(HeadlessGame.Defaults with { DataFolder = folder.Path });
}

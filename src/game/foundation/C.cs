/*
 * Gathers path prefixes, screen names, option keys and the tile size, so that code which must
 * agree on them shares one spelling.
 */
namespace Mossgate.Game;

/// <summary>Names and sizes that the whole game agrees on.</summary>
public static class C
{
    /// <summary>
    /// Both prefixes end in a slash, so a name can be appended as it is.
    /// </summary>
    public const string RES_LEVELS = "Levels/";
    public const string RES_BACKGROUNDS = "Backgrounds/";

    /// <summary>
    /// The main state tasks pass these names to UIManager.SwitchScreen.
    /// </summary>
    public const string UI_MAINMENU = "MainMenu";
    public const string UI_SHOP = "Shop";
    public const string UI_START_GAME = "StartGame";
    public const string UI_CHOOSE_DIFFICULTY = "DifficultySelection";
    public const string UI_OPTIONS = "Options";
    public const string UI_WORLDSELECTION = "WorldSelection";
    public const string UI_LEVELSELECTION = "LevelSelection";
    public const string UI_GAMEHUD = "GameHUD";
    public const string UI_LOADING = "LoadingScreen";

    public const string OPTIONS_MUSIC_ON = "Options.Music.On";
    public const string OPTIONS_SFX_ON = "Options.SFX.On";

    /// <summary>
    /// One argument fills both axes, so a tile is square and follows TileMap.CellSize.
    /// </summary>
    public static readonly Vector2 TILE_SIZE = new(TileMap.CellSize);
}

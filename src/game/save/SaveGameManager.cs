/*
 * Keeps one SaveFile, made on first need, and passes property reads and writes to it. Initialize
 * hands the store to LoadLogic, which has the GameManager load. Save has SaveLogic stamp the
 * version and time into the store, after which SaveFile writes now or later. OnUpdate carries out
 * a write that is still owed. Failures while loading or stamping end in Attempt, which logs and
 * reports them instead of letting them reach the caller.
 */
namespace Mossgate.Game;

/// <summary>Owns the save file. Reads and writes go to its cache; saving, losing focus and quitting take that to disk.</summary>
public sealed class SaveGameManager : Component
{
    public const string gameFileName = "gameplay.sav";

    private const string version = "prod-v-1";
    private const string VersionKey = "SGM.Version", TimeKey = "SGM.Savetime";

    private SaveFile? gameplaySaveFile;
    /// <summary>
    /// When SaveLogic last stamped the store, which can be earlier than the write to disk; SaveFile
    /// keeps its own time for that.
    /// </summary>
    private double lastGameSaveTime;

    public static SaveGameManager Me { get; private set; } = null!;

    /// <summary>
    /// Whichever caller comes first makes the file, so none depends on OnCreate having done it.
    /// </summary>
    public SaveFile EnsureSaveFileExists() => gameplaySaveFile ??= new SaveFile(Scene.DataFolder, gameFileName);

    public T? GetGameProperty<T>(string key) => EnsureSaveFileExists().GetProperty<T>(key);

    public T GetGamePropertyWithDefault<T>(string key, T defaultVal) =>
        EnsureSaveFileExists().GetPropertyWithDefault(key, defaultVal);

    public void SetGameProperty<T>(string key, T value) => EnsureSaveFileExists().SetProperty(key, value);

    public void Initialize() => EnsureSaveFileExists().Load(LoadLogic);

    public void Save() => EnsureSaveFileExists().Save(SaveLogic);

    protected override void OnCreate()
    {
        Me = this;
        EnsureSaveFileExists();
    }

    protected override void OnUpdate() => gameplaySaveFile?.WriteIfDue();

    /// <summary>
    /// Any app event saves, but only quitting skips the wait, as no later OnUpdate can be counted
    /// on then.
    /// </summary>
    protected override void OnAppEvent(AppEvent appEvent) =>
        gameplaySaveFile?.Save(SaveLogic, atOnce: appEvent == AppEvent.Quitting);

    private static void LoadLogic(KeyValueStore? file) => Attempt(nameof(LoadLogic), file, open =>
    {
        // DateTime throws on ticks out of its range, so a stored -5 is clamped to 0. A missing key
        // also gives 0, which is logged as the year 1.
        var savedAt = new DateTime(Math.Clamp(open.Get(TimeKey, 0L), 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        GameManager.Me.Load();
        Log.Info($"SaveGameManager: Loaded data saved at {savedAt:u}");
    });

    private static void Attempt(string step, KeyValueStore? file, Action<KeyValueStore> work)
    {
        try
        {
            work(file ?? throw new IOException("the save file is not open"));
        }
        catch (Exception e)
        {
            Log.Error($"SaveGameManager::{step}: {e.Message}");
            Scene.Online.Analytics.Send($"{step}-{e.Message}");
        }
    }

    private void SaveLogic(KeyValueStore? file)
    {
        // Skips only the stamps, when the clock reads exactly the same as at the last ones;
        // SaveFile still marks a write as owed afterwards.
        if (lastGameSaveTime == Time.RealNow)
        {
            Log.Info($"SaveGameManager->SaveLogic: Skipping save as the game was saved recently ({lastGameSaveTime:0.##})");
            return;
        }

        Attempt(nameof(SaveLogic), file, open =>
        {
            open.Set(VersionKey, version);
            open.Set(TimeKey, DateTime.UtcNow.Ticks);
        });
        lastGameSaveTime = Time.RealNow;
    }
}

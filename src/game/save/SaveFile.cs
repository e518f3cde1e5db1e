/*
 * Wraps one key-value store, opened in the constructor, and spaces out its writes to disk. Save
 * runs the caller's logic on the store and marks a write as owed. That write happens at once if
 * asked for or if the interval has passed; otherwise it stays owed until a later WriteIfDue, so
 * the owner has to keep calling that. Without an open store, reads give the default, sets do
 * nothing and a write ends in a logged error.
 */
namespace Mossgate.Game;

/// <summary>One cached save file. It goes to disk at most once in 0.9 s; a request that comes sooner waits its turn.</summary>
public sealed class SaveFile
{
    private const double WriteInterval = 0.9;

    private readonly string? folder;
    private readonly string gameFileName;
    private readonly KeyValueStore? saveFile;
    private double lastGameSaveTime;
    private bool writeIsOwed;

    public SaveFile(string? folder, string gameFileName)
    {
        (this.folder, this.gameFileName) = (folder, gameFileName);
        // TryOpen turns an exception into null, which is what brings on the second attempt. If
        // both fail, saveFile stays null for the life of this object.
        saveFile = TryOpen(KeyValueStore.Open, "Save file exception: ") ?? TryCreatingFileOnceMore();
    }

    public bool DoesSaveFileExist() => KeyValueStore.Exists(folder, gameFileName);

    public T? GetProperty<T>(string key) => GetPropertyWithDefault(key, default(T));

    public T GetPropertyWithDefault<T>(string key, T defaultVal) => saveFile is null ? defaultVal : saveFile.Get(key, defaultVal);

    public void SetProperty<T>(string key, T value) => saveFile?.Set(key, value);

    public void Load(Action<KeyValueStore?> loadGamePlayLogic) => loadGamePlayLogic(saveFile);

    /// <param name="atOnce">There will be no later frame to wait for.</param>
    public void Save(Action<KeyValueStore?> gameSaveLogic, bool atOnce = false)
    {
        gameSaveLogic(saveFile);
        writeIsOwed = true;
        if (atOnce) Write();
        else WriteIfDue();
    }

    public void WriteIfDue()
    {
        // With the last write at 10.0, a request at 10.5 gives -0.4 and stays owed; at 12.0 it
        // gives 1.1 and is written.
        if (writeIsOwed && Time.Sign(Time.RealNow - lastGameSaveTime - WriteInterval) > 0) Write();
    }

    private KeyValueStore? TryCreatingFileOnceMore() => TryOpen(KeyValueStore.Recover, "Save file failed in 2nd try: ");

    private KeyValueStore? TryOpen(Func<string?, string, KeyValueStore> open, string complaint)
    {
        try
        {
            return open(folder, gameFileName);
        }
        catch (Exception e)
        {
            Log.Error(complaint + e.Message);
            return null;
        }
    }

    private void Write()
    {
        // Cleared before the attempt, so a failing write isn't repeated every frame; the next Save
        // owes it anew.
        writeIsOwed = false;
        try
        {
            (saveFile ?? throw new IOException("the save file is not open")).Write();
            lastGameSaveTime = Time.RealNow;
            Log.Info($"SaveGameManager: Saved game at: {DateTime.UtcNow:u}. Last save at: {lastGameSaveTime:0.##}");
        }
        catch (Exception e)
        {
            Log.Error($"SaveGameManager: Couldn't write the save file: {e.Message}");
            Scene.Current.Online.Analytics.Send($"savedGameSaveError-{e.Message}");
        }
    }
}

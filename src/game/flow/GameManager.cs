/*
 * Holds the single shared GameManager: its start-up, its link to the top-level graph, sound,
 * camera shake and the time scale. OnCreate claims Me and begins loading the sound manager;
 * OnStart then initializes the save and logs in. Code reports what happened through
 * SendMainStateEvent, and the graph decides what follows. GameStatus is changed by the level code
 * as play starts, ends or is left.
 */
namespace Mossgate.Game;

/// <summary>Owns the running game. The top-level graph drives it, and everything else asks it for what is shared.</summary>
public sealed partial class GameManager : Component
{
    private const int LowMemoryMegabytes = 2000;
    private const float DefaultHitStop = 0.1f;

    public enum GamePlayStatus
    {
        NotInGamePlay = 0,
        Started = 1,
        Ended = 2,
    }

    public Vector2 TileSize = C.TILE_SIZE;
    public ListWeapons? WeaponList;
    public ListAbilities? AbilityList;
    public ListSkins? SkinList;
    public ImpulseSource? cameraImpulseSource;
    public int MaxApples = 30;

    private StateGraphOwner? stateGraphOwner;
    private SceneObject? soundManager;
    private Routine? pauseRoutine;
    /// <summary>
    /// What the player or a menu last asked for, kept apart from Time.Scale because a hit-stop also
    /// sets that to 0.
    /// </summary>
    private bool isPaused;

    public static GameManager Me { get; private set; } = null!;

    public GamePlayStatus GameStatus { get; private set; }
    public bool IsPlaying => GameStatus == GamePlayStatus.Started;
    public bool HasStarted { get; private set; }
    public Layers GetGroundLayerMask => Layers.Ground;

    /// <summary>The name of the top-level graph's present state.</summary>
    public string? MainState => stateGraphOwner?.CurrentState;

    /// <summary>
    /// Without a graph owner the event is dropped.
    /// </summary>
    public void SendMainStateEvent(string eventName) => stateGraphOwner?.SendEvent(eventName);

    public void PlaySound(string key, bool important)
    {
        // The sound manager loads asynchronously, so sounds asked for before it exists are
        // skipped.
        if (SoundManager.Me.Exists()) SoundManager.Me.PlaySound(key, important);
    }

    public void PlaySound(AudioClip clip, bool important)
    {
        if (SoundManager.Me.Exists()) SoundManager.Me.PlaySound(clip, important);
    }

    /// <param name="time">Not used: the impulse source has its own.</param>
    public void ShakeCamera(float time = 0) => cameraImpulseSource?.Fire();

    /// <summary>Does nothing on purpose: whoever raises dust does it with a particle system of his own.</summary>
    public void Emit(Template? particleTemplate, int amount, Vector2 position, Vector2 positionRange) { }

    public void SetPaused(bool paused) => (isPaused, Time.Scale) = (paused, paused ? 0 : 1);

    /// <summary>A hit-stop: freezes the game for some real seconds.</summary>
    public void PauseGameForTime(float time) => RestartRoutine(ref pauseRoutine, HitStop(time == 0 ? DefaultHitStop : time));

    protected override void OnCreate()
    {
        // A second manager removes itself and returns before Me is assigned, so the first one
        // stays in charge.
        if (Me.Exists())
        {
            Log.Error("Found duplicate GameManager");
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        (Me, stateGraphOwner) = (this, Get<StateGraphOwner>());
        // A device with 1999 MB runs at 30 frames a second, one with 2000 MB at 60.
        Time.TargetFrameRate = Scene.Device.MemoryMegabytes < LowMemoryMegabytes ? 30 : 60;
        Scene.LoadAsync(SoundManager.TemplatePath, OnSoundManagerLoaded);
        LoadingScreenObject?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (Get<SaveGameManager>() is { } save) save.Initialize();
        else Log.Error("SaveGameManager is null");
        BackendManager.Me.Login();
        HasStarted = true;
    }

    private static void Track(string analyticsEvent) => Scene.Online.Analytics.Send(analyticsEvent);

    private void OnSoundManagerLoaded(Template? template)
    {
        if (soundManager.Exists()) Log.Error("Something is loading sound manager twice!");
        else soundManager = template?.Instantiate();
    }

    private IEnumerator<Wait> HitStop(float seconds)
    {
        Time.Scale = 0;
        // Must be real seconds: with the scale at 0, game time stands still and the wait would
        // never end.
        yield return Wait.RealSeconds(seconds);
        // Goes back to the pause state and not simply to 1, so a game paused during the hit-stop
        // stays paused.
        SetPaused(isPaused);
    }
}

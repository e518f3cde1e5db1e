namespace Mossgate.Platform;

/// <summary>Plays named states on the first renderer or canvas group at or below its target.</summary>
public sealed class Animator : Component
{
    private AnimatorState? playing;
    private Renderer? renderer;
    private CanvasGroup? group;
    private Vector2 shift;
    private float time;

    public Dictionary<string, AnimatorState> states = [];

    /// <summary>The state that plays each time the object is enabled.</summary>
    public string? start;

    /// <summary>For each bool parameter, the states to play for true and for false.</summary>
    public Dictionary<string, string[]> bools = [];

    /// <summary>What is moved; the animator's own object when not given.</summary>
    public SceneObject? target;

    /// <summary>Plays on while the game is paused.</summary>
    public bool realTime;

    public string? CurrentState { get; private set; }

    /// <summary>None while nothing plays.</summary>
    public float? CurrentLength => playing?.Length;

    /// <summary>Plays the state from its start.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out playing)) Log.Error($"The animator of '{Name}' has no state '{state}'");
        (CurrentState, time) = (state, 0);
        Apply();
    }

    public void PlayUnlessCurrent(string state)
    {
        if (CurrentState != state) Play(state);
    }

    public void SetBool(string parameter, bool value)
    {
        if (bools.GetValueOrDefault(parameter)?.ElementAtOrDefault(value ? 0 : 1) is { } state) PlayUnlessCurrent(state);
    }

    protected override void OnCreate()
    {
        target ??= Object;
        (renderer, group) = (target.GetInChildren<Renderer>(), target.GetInChildren<CanvasGroup>());
    }

    protected override void OnEnable()
    {
        if (start != null) Play(start);
    }

    protected override void OnDisable() => (playing, CurrentState) = (null, null);

    protected override void OnAnimate()
    {
        if (playing is null) return;
        time += realTime ? Time.RealDelta : Time.Delta;
        if (playing.next != null && Time.Sign(time - playing.Length) >= 0) Play(playing.next);
        else Apply();
    }

    private static float Sample(float[] keys, float progress)
    {
        if (keys.Length == 0) return 0;
        var at = progress * (keys.Length - 1);
        return float.Lerp(keys[(int)at], keys[Math.Min((int)at + 1, keys.Length - 1)], at % 1);
    }

    private void Apply()
    {
        if (playing is null || target is null) return;
        if (playing.clip != null) (renderer as SpriteRenderer)?.sprite = playing.clip.FrameAt(time);

        var progress = playing.Length <= 0 ? 1 : playing.loop ? time / playing.Length % 1 : MathF.Min(time / playing.Length, 1);
        if (playing.alpha.Length > 0 && group != null) group.alpha = Sample(playing.alpha, progress);
        else if (playing.alpha.Length > 0) renderer?.Alpha = Sample(playing.alpha, progress);

        var nextShift = Vector2.Round(new Vector2(Sample(playing.x, progress), Sample(playing.y, progress)));
        target.LocalPosition += nextShift - shift;
        shift = nextShift;
    }
}

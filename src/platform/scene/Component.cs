namespace Mossgate.Platform;

/// <summary>One behaviour of a scene object. Override the steps it needs; the scene calls only those.</summary>
public abstract class Component
{
    private bool enabled = true, created, started;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public string Name => Object.Name;

    public Vector2 WorldPosition
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool HasAppeared { get; private set; }

    /// <summary>One bit for each phase list that holds this component.</summary>
    internal int EnlistedPhases { get; set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    protected static Scene Scene => Scene.Current;

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Stops the routine in <paramref name="slot"/>, if any, and puts a new one there.</summary>
    public void RestartRoutine(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        slot = StartRoutine(steps);
    }

    public Routine CallLater(float seconds, Action call)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Once, when the object is first active. Its whole tree is built and linked by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before the first frame after each enabling, when whoever enabled it has finished setting it up.</summary>
    protected virtual void OnAppear() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, so that a state machine sees what its owner did this frame.</summary>
    private protected virtual void OnStateUpdate() { }

    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>After every late update: for what must see where everybody ended up.</summary>
    protected virtual void OnSettle() { }

    protected virtual void OnMoveCamera() { }

    /// <summary>When the camera has found its place for this frame.</summary>
    protected virtual void OnFollowCamera() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's rigid body has hit ground.</summary>
    protected internal virtual void OnCollision(Collider other) { }

    protected internal virtual void OnAppEvent(AppEvent appEvent) { }

    /// <summary>Outlines for development runs.</summary>
    protected internal virtual void DrawShapes(DrawList list) { }

    /// <summary>The object or one of its ancestors has moved, turned or changed size.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs whatever creation, enabling or disabling is due. Safe to re-enter from those steps.</summary>
    internal void Refresh()
    {
        if (Object is null) return;
        if (!Object.IsActive) StopAllRoutines();
        else if (!created)
        {
            created = true;
            Guard(static component => component.OnCreate());
        }

        if (IsLive == (enabled && Object.IsActive)) return;
        IsLive = !IsLive;
        HasAppeared = false;
        if (IsLive) Scene.AwaitStart(this);
        Guard(IsLive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Appear()
    {
        HasAppeared = true;
        if (!started)
        {
            started = true;
            Guard(static component => component.OnStart());
        }
        if (IsLive) Guard(static component => component.OnAppear());
    }

    internal void Step(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.StateUpdate: OnStateUpdate(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Settle: OnSettle(); break;
                case Phase.MoveCamera: OnMoveCamera(); break;
                case Phase.FollowCamera: OnFollowCamera(); break;
            }
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Dispose()
    {
        if (created) Guard(static component => component.OnDestroy());
    }

    /// <summary>One broken component must not cost the rest their frame.</summary>
    internal void Guard<T>(T argument, Action<Component, T> step)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    internal void Report(Exception e) => Log.Error(e is ContentException ? e.Message : $"{GetType().Name} on '{Name}': {e}");

    private void Guard(Action<Component> step) => Guard(step, static (component, call) => call(component));
}

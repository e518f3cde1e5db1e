namespace Mossgate.Platform;

/// <summary>The whole simulation: buttons and a seed go in, a picture to draw and sounds to play come out.</summary>
public sealed class Scene : IDisposable
{
    private readonly PhaseList[] phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<Action> finishedLoads = new();
    private readonly List<(SceneObject Object, double Due)> doomed = [];
    private float physicsTimeOwed;

    /// <summary>Becomes the current scene. There is one at a time, since the game's managers are singletons.</summary>
    public Scene(ContentLibrary content, int seed)
    {
        Current = this;
        Content = content;
        Time.Reset();
        Rng.Seed(seed);
        SharedRunner = new SceneObject("Shared Routines").Add(new RoutineHost());
    }

    public static Scene Current { get; private set; } = null!;

    public ContentLibrary Content { get; }
    public DeviceInfo Device { get; init; } = new();
    public IAudioOutput? Audio { get; init; }
    public OnlineServices Online { get; init; } = null!;

    /// <summary>Where the save file lives; with none, nothing is kept.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The parent of all top-level objects.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public Display Display { get; } = new();
    public UiSystem Ui { get; } = new();

    /// <summary>Hosts routines that must outlive whoever started them.</summary>
    public Component SharedRunner { get; }

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Delivers the template, or none when there is no such file, at the start of the next frame.</summary>
    public void LoadAsync(string path, Action<Template?> done) => finishedLoads.Enqueue(() => done(Content.FindTemplate(path)));

    /// <summary>Every <typeparamref name="T"/> on an active object. It walks the whole scene: not for every frame.</summary>
    public List<T> FindAll<T>() where T : class => Root.CollectActive<T>([]);

    public void Step()
    {
        Time.Advance();
        Input.Sample();
        for (var due = finishedLoads.Count; due > 0; due--)
            SharedRunner.Guard(finishedLoads.Dequeue(), static (_, deliver) => deliver());
        Online?.Deliver();
        RunStarts();

        for (physicsTimeOwed += Time.Delta; Time.Sign(physicsTimeOwed - Time.PhysicsStep) >= 0; physicsTimeOwed -= Time.PhysicsStep)
        {
            Run(Phase.PhysicsStep);
            Physics.Step();
        }

        SharedRunner.Guard(Ui, static (_, ui) => ui.Update());
        Run(Phase.Update);
        Run(Phase.StateUpdate);
        Routines.Resume();
        for (var phase = Phase.Animate; phase <= Phase.FollowCamera; phase++) Run(phase);
        DestroyWhatIsDue();
    }

    public void Notify(AppEvent appEvent)
    {
        foreach (var component in FindAll<Component>()) component.Guard(appEvent, static (each, what) => each.OnAppEvent(what));
    }

    /// <summary>Runs the start steps that are due. A frame does this by itself, before each phase.</summary>
    public void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            if (!component.IsLive || component.HasAppeared) continue;
            var wanted = PhaseList.PhasesOf(component.GetType());
            foreach (var phase in phases) phase.Enlist(component, wanted);
            component.Appear();
        }
    }

    public void Dispose()
    {
        while (Root.Children is [.., var last]) last.DestroyNow();
        Online?.Dispose();
    }

    internal void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    internal void DestroyLater(SceneObject sceneObject, float delay) => doomed.Add((sceneObject, Time.Now + delay));

    private void Run(Phase phase)
    {
        RunStarts();
        phases[(int)phase].Run();
    }

    private void DestroyWhatIsDue()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (Time.Sign(Time.Now - doomed[i].Due) >= 0) doomed[i].Object.DestroyNow();
            else doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private sealed class RoutineHost : Component;
}

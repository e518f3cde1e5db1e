namespace Mossgate.Tests;

/// <summary>A component that writes down what happens to it. Content in a <see cref="TestScene"/> can name it.</summary>
public sealed class Probe : Component
{
    public int number;
    public Probe? other;
    public Template? template;
    [TemplatePath] public string? spawns;
    public AudioClip? sound;
    public Signal onCreate = new();

    public List<string> Notes { get; init; } = [];
    public Action? Updating { get; set; }

    public void Note(string what) => Notes.Add(what);

    /// <summary>What was noted since the last call.</summary>
    public string Take()
    {
        var notes = string.Join(' ', Notes);
        Notes.Clear();
        return notes;
    }

    protected override void OnCreate() => onCreate.Raise();

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnTriggerEnter(Collider collider) => Note("enter");

    protected override void OnTriggerStay(Collider collider) => Note("stay");

    protected override void OnTriggerExit(Collider collider) => Note("exit");

    protected override void OnCollision(Collider collider) => Note("hit");
}

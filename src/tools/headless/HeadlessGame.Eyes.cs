using Microsoft.Extensions.Logging;

namespace Mossgate.Tools;

// What has happened so far, and what is there to see.
public sealed partial class HeadlessGame
{
    private bool wasDead;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>Since play, or the menu, began.</summary>
    public int Frames { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>A level has been won at some time.</summary>
    public bool Won { get; private set; }

    /// <summary>The whole log, the errors included.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The effects played, by their keys in the sound table; one that isn't in it, by its file's name.</summary>
    public List<string> Sounds => speaker.Effects;

    /// <summary>The track that is playing, if any.</summary>
    public string? Music => speaker.Music;

    public string? MainState => GameManager.Me.MainState;

    public Player Player => GameManager.Me.Player ?? throw new InvalidOperationException($"There is no hero. {Situation}");

    /// <summary>Every text on an active object that no group has faded away.</summary>
    public List<string> Texts =>
        [.. FindAll<Text>().Where(text => text is { IsLive: true, text: not "" } && IsShown(text.Object))
            .Select(text => text.text)];

    private string Situation => string.Join('\n', Errors.Distinct().Take(5).Prepend(
        $"The game is in '{MainState}'" + (GameManager.Me.Player is { } hero ? $", the hero at {hero.WorldPosition}." : ".")));

    public List<T> FindAll<T>() where T : class => Scene.FindAll<T>();

    /// <summary>The first on an active object.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}. {Situation}");

    /// <summary>The object of that name: an active one if there is one.</summary>
    public SceneObject Find(string name) => FindAll<Component>().Find(each => each.Name == name)?.Object
        ?? Scene.Root.Find(name) ?? throw new InvalidOperationException($"There is no '{name}'. {Situation}");

    /// <summary>Puts a copy of a template into the level.</summary>
    public SceneObject Spawn(string template, Vector2 position) =>
        (Scene.Content.FindTemplate(template) ?? throw new ArgumentException($"There is no template '{template}'"))
        .Instantiate(position, GameManager.Me.CurrentLevel);

    private static bool IsShown(SceneObject? ui) =>
        ui is null || (ui.Get<CanvasGroup>() is not { alpha: <= 0 } && IsShown(ui.Parent));

    private void Advance()
    {
        Scene.Step();
        Frames++;

        var isDead = GameManager.Me.Player is { Health.dead: true };
        if (isDead && !wasDead) Deaths++;
        wasDead = isDead;
        Won |= GameManager.Me.GameStatus == GameManager.GamePlayStatus.Ended;
        Stepped?.Invoke();
    }

    private void Record(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level >= LogLevel.Error) Errors.Add(message);
        previousSink?.Invoke(level, message);
    }
}

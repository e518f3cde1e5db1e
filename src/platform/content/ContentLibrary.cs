using System.Collections.Concurrent;

namespace Mossgate.Platform;

/// <summary>The authored files, by resource path. Each is parsed once, when first asked for, and can serve many scenes.</summary>
public sealed class ContentLibrary
{
    private const string Extension = ".yaml";

    private readonly string folder;
    private readonly ConcurrentDictionary<string, Lazy<Yaml>> documents = [];
    private readonly ConcurrentDictionary<(Type, string), object> cache = [];
    private readonly HashSet<(Type, string)> loading = [];
    // Templates compile in the background while a draft can still be mounted.
    private readonly ConcurrentDictionary<string, string> files;

    public ContentLibrary(string contentFolder, string assetsFolder)
    {
        (folder, AssetsFolder) = (contentFolder, assetsFolder);
        // Only what is listed here can be loaded, which is why no resource path can lead out of the folder.
        files = new(Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/')[..^Extension.Length]));
        Values = new ValueReader(this);
    }

    public string AssetsFolder { get; }
    public SpriteLibrary Sprites => field ??= new SpriteLibrary(AssetsFolder);
    public TypeCatalog Types { get; } = new();
    public ValueReader Values { get; }

    /// <summary>Lets the game compile template files of its own format. It answers none for an ordinary template.</summary>
    public Func<YamlMap, string, Blueprint?>? CustomTemplates { get; set; }

    /// <summary>Set by a host that can't afford a long frame. It changes when work is done, and never what comes of it.</summary>
    public bool PreparesAhead { get; set; }

    /// <summary>Held while anything is compiled, which one thread does at a time.</summary>
    internal Lock Compiling { get; } = new();

    public IEnumerable<string> Paths => files.Keys.Order(StringComparer.Ordinal);

    public static bool IsSafePath(string path) => !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    public bool Has(string path) => files.ContainsKey(path);

    /// <summary>Makes a file from anywhere, such as a level under test, loadable under a resource path.</summary>
    public void Mount(string path, string file)
    {
        files[path] = file;
        documents.TryRemove(path, out _);
        foreach (var key in cache.Keys.Where(key => key.Item2 == path).ToList()) cache.TryRemove(key, out _);
    }

    /// <summary>Safe to call from any thread, so that files can be parsed ahead of need.</summary>
    public Yaml Document(string path) => documents.GetOrAdd(path, key => new Lazy<Yaml>(() => Parse(key))).Value;

    /// <summary>The document that a piece of another one names.</summary>
    public Yaml Document(Yaml path, string kind) => Document(Require(path, kind));

    public Template? FindTemplate(string path) => Has(path) ? Cached(path, () => new Template(path, this)) : null;

    /// <summary>Compiles a template on another thread. A mistake in it is left for whoever asks for a copy.</summary>
    public void Prepare(string path)
    {
        if (PreparesAhead) Task.Run(() => FindTemplate(path)?.Blueprint);
    }

    /// <summary>A whole file as one value: a graph, a skeleton, a catalogue.</summary>
    public T Load<T>(string path) where T : class => (T)Load(typeof(T), path);

    public T Cached<T>(string key, Func<T> make) where T : class => (T)Cached(typeof(T), key, make);

    /// <summary>Refuses a file that is reached again while it is still being read.</summary>
    internal T Following<T>(Yaml path, string verb, Func<Yaml, T> read)
    {
        var document = Document(path, verb == "extends" ? "template" : "file");
        using var turn = Compiling.EnterScope();
        if (!loading.Add((typeof(T), path.Text))) throw path.Error($"'{path.Text}' {verb} itself");
        try
        {
            return read(document);
        }
        finally
        {
            loading.Remove((typeof(T), path.Text));
        }
    }

    internal object Load(Type type, string path) => Cached(type, path, () => Values.Read(type, Document(path).Map)!);

    internal string Require(Yaml path, string kind) =>
        Has(path.Text) ? path.Text
        : IsSafePath(path.Text) ? throw path.Error($"unknown {kind} '{path.Text}'")
        : throw path.Error($"'{path.Text}' leads out of the content folder");

    private object Cached(Type type, string key, Func<object> make)
    {
        if (cache.TryGetValue((type, key), out var known)) return known;
        lock (Compiling) return cache.TryGetValue((type, key), out known) ? known : cache[(type, key)] = make();
    }

    private Yaml Parse(string path)
    {
        var file = files.GetValueOrDefault(path) ?? Path.Combine(folder, path + Extension);
        var shownAs = file.StartsWith(folder + Path.DirectorySeparatorChar) ? $"content/{path}{Extension}" : file;
        try
        {
            return YamlReader.Parse(Has(path) ? File.ReadAllText(file) : throw new FileNotFoundException("there is no such file"),
                shownAs);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SourceLocation(shownAs, 1).Error(e.Message);
        }
    }
}

namespace Mossgate.Tests;

/// <summary>A scene with no game in it, over content files that the test writes itself.</summary>
public sealed class TestScene : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();

    public TestScene(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files) File.WriteAllText(folder[path + ".yaml"], text);
        Content = new ContentLibrary(folder.Path, Folders.Assets);
        Content.Types.Add(typeof(Probe).Assembly);
        Scene = new Scene(Content, seed: 1);
    }

    public ContentLibrary Content { get; }
    public Scene Scene { get; }
    public List<string> Errors => log.Errors;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Scene.Step();
    }

    public SceneObject Spawn(string path) => Content.FindTemplate(path)!.Instantiate();

    /// <summary>Puts the component on a new object of its own.</summary>
    public T Add<T>(T component, Vector2 position = default, Layers layer = Layers.Default) where T : Component =>
        new SceneObject(typeof(T).Name) { Position = position, Layer = layer }.Add(component);

    /// <summary>One row of tiles whose top is at y = 16.</summary>
    public TileMapCollider AddFloor(int cells, Layers layer = Layers.Solid, float thickness = TileMap.CellSize)
    {
        var map = Add(new TileMap(), layer: layer);
        map.Clear(new CellRange(0, 0, cells - 1, 0));
        var tiles = TileSet.Read(new YamlScalar(default, "tiles/forest/ground"), Content);
        for (var x = 0; x < cells; x++) map[x, 0] = tiles;
        return map.Object.Add(new TileMapCollider { thickness = thickness });
    }

    public void Dispose()
    {
        Scene.Dispose();
        log.Dispose();
        folder.Dispose();
    }
}

namespace Mossgate.Tests;

/// <summary>An empty folder that goes away with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mossgate-").FullName;

    /// <summary>The path of a file inside.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A path that nobody can make a folder at, not even an administrator: it lies beneath a file.</summary>
    public string Unwritable()
    {
        File.WriteAllText(this["obstacle"], "");
        return this["obstacle/data"];
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

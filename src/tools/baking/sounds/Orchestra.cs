namespace Mossgate.Tools;

/// <summary>The named instruments that scores and recipes share, one to a line: a name, then its settings.</summary>
public sealed class Orchestra
{
    private readonly Dictionary<string, Instrument> instruments = [];

    public Orchestra(string path)
    {
        foreach (var line in SoundLine.Read(path))
        {
            if (!instruments.TryAdd(line.Words[0], new Instrument().With(line.Words[1..], line)))
                throw line.Location.Error($"there is already an instrument '{line.Words[0]}'");
        }
    }

    public Instrument Find(string name, SoundLine line) =>
        instruments.GetValueOrDefault(name) ?? throw line.Location.Error($"there is no instrument '{name}'");
}

namespace Mossgate.Tools;

/// <summary>One line of a level's file in content/Routes: the next thing for the autopilot to do.</summary>
public sealed record WayPoint(WayPoint.Deed Kind)
{
    public const string Folder = "Routes/";

    public enum Deed
    {
        At,
        Chest,
        Key,
        Hit,
        Throw,
        Push,
        Boss,
        Exit,
    }

    /// <summary>The name of the object meant. With neither this nor a cell, the nearest of its kind is.</summary>
    public string? Name { get; init; }

    public Cell? Cell { get; init; }

    /// <summary>The column that a block is pushed to.</summary>
    public int To { get; init; }

    /// <summary>Even a gentle hero may dash on the way here.</summary>
    public bool Dash { get; init; }

    /// <summary>Not needed to win, so a gentle hero leaves it out.</summary>
    public bool IsDetour { get; init; }

    /// <summary>The level's way points, or both chests when it has no file; the last one wins the level.</summary>
    public static List<WayPoint> ListFor(Yaml? file, bool isBossLevel)
    {
        var chest = new WayPoint(Deed.Chest) { IsDetour = true };
        List<WayPoint> list = file is null ? [chest, chest] : [.. file.Items.SelectMany(Read)];
        if (list is not [.., { Kind: Deed.Boss or Deed.Exit }]) list.Add(new WayPoint(isBossLevel ? Deed.Boss : Deed.Exit));
        return list;
    }

    public override string ToString() =>
        Kind.ToString().ToLowerInvariant() + ((Name ?? Cell?.ToString()) is { } what ? $": {what}" : "");

    private static IEnumerable<WayPoint> Read(Yaml line)
    {
        var map = line as YamlMap ?? new YamlMap(line.At, [new YamlMap.Entry(line.Text, line.At, new YamlScalar(line.At, null))]);
        if (map["detour"] is { } detour) return detour.Items.SelectMany(Read).Select(each => each with { IsDetour = true });

        var deeds = Enum.GetValues<Deed>().ToDictionary(deed => deed.ToString().ToLowerInvariant());
        if (map.Allowing([.. deeds.Keys, "to", "dash"]).Without("to", "dash").Entries is not [var (key, _, what)])
            throw line.Error("expected one thing to do");
        return
        [
            new WayPoint(deeds[key])
            {
                Name = what is YamlScalar { Value: var name } ? name : null,
                Cell = what is YamlScalar && deeds[key] != Deed.At ? null : CellOf(what),
                To = deeds[key] == Deed.Push ? NumberOf(map.Required("to")) : 0,
                Dash = map["dash"]?.Text == "true",
                IsDetour = deeds[key] == Deed.Chest,
            },
        ];
    }

    private static Cell CellOf(Yaml yaml) =>
        yaml.Items is [var x, var y] ? new Cell(NumberOf(x), NumberOf(y)) : throw yaml.Error("expected [x, y]");

    private static int NumberOf(Yaml yaml) =>
        int.TryParse(yaml.Text, out var number) ? number : throw yaml.Error("expected a whole number");
}

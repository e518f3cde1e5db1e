/*
 * Checks the whole content library in two passes and returns the faults in sorted order. The first
 * pass, NoteUses, records which files are merely built on and which are used whole; the second,
 * CheckFile, needs both sets complete to decide how to load and check each file. Every file runs
 * inside Faults.Try, so one that throws becomes a fault and the rest are still checked. The names
 * used by code and equipment come last.
 */
namespace Mossgate.Tools;

/// <summary>Loads every content file the way the game would, and then looks for what loading alone lets through.</summary>
public sealed class Linter
{
    private readonly ContentLibrary content;
    private readonly Faults faults = new();
    private readonly GameSource source = new();
    private readonly NameCheck names;

    // A file that others only build on may be incomplete by itself, and is checked through them.
    private readonly HashSet<string> builtOn = [], usedWhole = [];

    /// <summary>
    /// The field initialisers have run by now, so NameCheck receives the same source and the same
    /// fault list that the linter itself uses.
    /// </summary>
    private Linter(ContentLibrary content) => (this.content, names) = (content, new NameCheck(content, source, faults));

    /// <summary>Each fault once, as <c>file:line: what is wrong</c>.</summary>
    public static List<string> Check(ContentLibrary content) => new Linter(content).CheckAll();

    private static SourceLocation TopOf(string path) => new($"content/{path}.yaml", 1);

    private List<string> CheckAll()
    {
        // Any string in the game's code that equals a content path counts as a use of that whole
        // file.
        usedWhole.UnionWith(source.Literals.Select(literal => literal.Text));
        foreach (var path in content.Paths) faults.Try(TopOf(path), () => NoteUses(content.Document(path), path, usedWhole));
        foreach (var path in content.Paths) faults.Try(TopOf(path), () => CheckFile(path, content.Document(path)));
        faults.Try(TopOf(SoundManager.TemplatePath), names.CheckCode);
        faults.Try(TopOf(nameof(Player)), names.CheckEquipment);
        return faults.Sorted;
    }

    /// <summary>
    /// Gathers every scalar, path or not, since the sets are only ever asked about paths. The set
    /// passed in holds for scalars and lists; inside a map each key chooses anew, so a list under
    /// "extends" goes to builtOn, but a map within that list starts again from its own keys.
    /// </summary>
    private void NoteUses(Yaml yaml, string file, HashSet<string> uses)
    {
        switch (yaml)
        {
            // A file that mentions its own path does not thereby count as used.
            case YamlScalar { Value: { } text } when text != file:
                uses.Add(text);
                break;
            case YamlList list:
                foreach (var item in list.Values) NoteUses(item, file, uses);
                break;
            case YamlMap map:
                foreach (var (key, _, value) in map.Entries)
                    NoteUses(value, file, key is "extends" or "include" ? builtOn : usedWhole);
                break;
        }
    }

    private void CheckFile(string path, Yaml yaml)
    {
        if (!path.StartsWith(WayPoint.Folder)) CheckFile(path, yaml.Map);
        else if (content.Has(C.RES_LEVELS + Path.GetFileName(path))) WayPoint.ListFor(yaml, isBossLevel: false);
        else throw yaml.Error("there is no level of this name");
    }

    private void CheckFile(string path, YamlMap yaml)
    {
        // The order of the branches below matters. Special files and levels are recognised first,
        // then files that are only built on, which are expanded but not built. A file that is both
        // built on and used whole goes on to the full check.
        var isTemplate = (yaml["extends"] ?? yaml["components"] ?? yaml["children"]) != null;
        if (path == LevelFile.SharedLegend) CheckLegend(yaml);
        else if (path == "settings") content.Load<OnlineSettings>(path);
        else if (path.StartsWith("Skeletons/")) names.CheckEvents(content.Load<SkeletonData>(path));
        else if (LevelFile.IsLevel(yaml)) CheckLevel(path, LevelFile.Read(yaml, content));
        else if (builtOn.Contains(path) && !usedWhole.Contains(path)) new BlueprintReader(content).Expand(yaml);
        else if (!isTemplate && usedWhole.Contains(path)) return;
        else if (yaml["states"] != null) content.Load<StateGraph>(path);
        else if (path.StartsWith("Graphs/")) content.Load<FlowGraph>(path);
        else CheckTree(Specimen.Of(content.FindTemplate(path)!.Blueprint));
    }

    private void CheckTree(Specimen tree)
    {
        names.CheckTree(tree);
        new ScreenCheck(source, faults).CheckTree(tree);
        AnimationKeyCheck.Check(tree, faults);
    }

    private void CheckLevel(string path, LevelFile level)
    {
        var name = Path.GetFileName(path);
        var tree = Specimen.Of(LevelBuilder.Build(level, name));
        CheckTree(tree);
        new LevelCheck(name, level, tree, faults).CheckAll(Catalogue.AllItems(content));
    }

    /// <summary>Reads each entry in a level of one cell, so that even those which no level uses yet are known to load.</summary>
    private void CheckLegend(YamlMap legend)
    {
        // Every made-up layer carries the entry's own place, so a fault points into the legend.
        // Each entry has its own Try, so a broken one does not hide those after it.
        void Read(YamlMap.Entry entry, params (string Key, string Text)[] level)
        {
            var layers = level.Select(each => new YamlMap.Entry(each.Key, entry.At, new YamlScalar(entry.At, each.Text)));
            faults.Try(entry.At, () => LevelFile.Read(new YamlMap(entry.At, [.. layers]), content));
        }

        // The entry's key serves as the entire map: an entry "x" is read as a level whose map is
        // "x".
        foreach (var entry in legend.EntriesOf("legend")) Read(entry, ("map", entry.Key));
        foreach (var (setting, _, props) in legend.EntriesOf("decor"))
        {
            foreach (var entry in props.Map.Entries) Read(entry, ("setting", setting), ("map", "."), ("props", entry.Key));
        }
    }
}

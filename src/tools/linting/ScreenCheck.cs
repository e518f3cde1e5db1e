namespace Mossgate.Tools;

/// <summary>
/// Sees that each screen holds the objects that its code looks for, each below the object that the search starts at. A
/// screen goes without one that is missing, so only here is its absence noticed.
/// </summary>
internal sealed class ScreenCheck(GameSource source, Faults faults)
{
    public void CheckTree(Specimen tree)
    {
        foreach (var (component, at) in tree.Components)
        {
            if (component is not UIScreenBase screen) continue;

            // A name looked up in several places is reported once, at the first. A search whose start is missing is not
            // made: the start's own absence is reported.
            foreach (var lookup in source.LookupsOf(screen.GetType()).DistinctBy(each => Trail(each)))
            {
                if (Search(screen.Object, lookup.Within) is not { } start) continue;

                var (name, wanted) = (lookup.Name, lookup.Component);
                var inside = lookup.Within is { } within ? $" in '{within.Name}'" : "";
                var where = $"({lookup.At.File}:{lookup.At.Line})";
                if (start.Find(name) is not { } found) faults.Add(at, $"'{screen.Name}' has no '{name}'{inside} {where}");
                else if (wanted != null && !found.Components.Any(each => IsA(each.GetType(), wanted)))
                    faults.Add(at, $"'{name}'{inside} in '{screen.Name}' has no {wanted} {where}");
            }
        }
    }

    /// <summary>The object found by a look-up and those it is made in; the screen's own for none.</summary>
    private static SceneObject? Search(SceneObject screen, GameSource.Lookup? lookup) =>
        lookup is null ? screen : Search(screen, lookup.Within)?.Find(lookup.Name);

    private static string Trail(GameSource.Lookup? lookup) =>
        lookup is null ? "" : $"{Trail(lookup.Within)}/{lookup.Name}";

    private static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));
}

namespace Mossgate.Tools;

/// <summary>
/// Sees that each screen holds the objects that its code looks for. A screen goes without one that is missing, so only
/// here is its absence noticed.
/// </summary>
internal sealed class ScreenCheck(GameSource source, Faults faults)
{
    public void CheckTree(Specimen tree)
    {
        foreach (var (component, at) in tree.Components)
        {
            if (component is not UIScreenBase screen) continue;

            // A name looked up in several places is reported once, at the first.
            foreach (var (name, wanted, lookedUpAt) in source.LookupsOf(screen.GetType()).DistinctBy(each => each.Name))
            {
                var where = $"({lookedUpAt.File}:{lookedUpAt.Line})";
                if (screen.Object.Find(name) is not { } found) faults.Add(at, $"'{screen.Name}' has no '{name}' {where}");
                else if (wanted != null && !found.Components.Any(each => IsA(each.GetType(), wanted)))
                    faults.Add(at, $"'{name}' in '{screen.Name}' has no {wanted} {where}");
            }
        }
    }

    private static bool IsA(Type? type, string name) => type != null && (type.Name == name || IsA(type.BaseType, name));
}

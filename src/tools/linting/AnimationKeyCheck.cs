namespace Mossgate.Tools;

/// <summary>Sees that no animation holder names a key twice, since only the first of the two could ever be played.</summary>
internal static class AnimationKeyCheck
{
    public static void Check(Specimen tree, Faults faults)
    {
        foreach (var (component, _) in tree.Components)
        {
            if (component is not AnimationHolder holder) continue;
            var seen = new HashSet<string>();
            foreach (var pair in holder.Animations.Where(pair => !seen.Add(pair.Key)))
                faults.Add(pair.At, $"the animation key '{pair.Key}' is given twice");
        }
    }
}

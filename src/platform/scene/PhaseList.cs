using System.Reflection;

namespace Mossgate.Platform;

/// <summary>The components that take part in one phase, in the order they joined.</summary>
internal sealed class PhaseList(Phase phase)
{
    private static readonly Dictionary<Type, int> PhasesByType = [];

    private readonly List<Component> members = [];
    private readonly int bit = 1 << (int)phase;

    /// <summary>One bit for each phase whose step the type overrides.</summary>
    public static int PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases)) return phases;
        foreach (var each in Enum.GetValues<Phase>())
        {
            var step = type.GetMethod("On" + each, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (step!.DeclaringType != typeof(Component)) phases |= 1 << (int)each;
        }
        return PhasesByType[type] = phases;
    }

    public void Enlist(Component component, int phases)
    {
        if ((phases & ~component.EnlistedPhases & bit) == 0) return;
        component.EnlistedPhases |= bit;
        members.Add(component);
    }

    /// <summary>Steps the members, and drops those that were disabled since the last run.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                component.EnlistedPhases &= ~bit;
                continue;
            }
            if (kept != i) members[kept] = component;
            kept++;
            if (component.HasAppeared) component.Step(phase);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}

/*
 * Maps bare class names to the exported classes of the added assemblies, so that content can name
 * a type without its namespace.
 */
using System.Reflection;

namespace Mossgate.Platform;

/// <summary>The classes that content may name: components, nodes, tasks and conditions.</summary>
public sealed class TypeCatalog
{
    private readonly Dictionary<string, Type> types = [];

    public TypeCatalog() => Add(typeof(TypeCatalog).Assembly);

    public IEnumerable<Type> All => types.Values;

    public void Add(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes())
        {
            // The key has no namespace, so of two classes with one name the later added wins.
            if (type is { IsClass: true, IsNested: false, IsGenericType: false }) types[type.Name] = type;
        }
    }

    /// <summary>
    /// A class of the wrong base, or an abstract one where that isn't allowed, fails like an
    /// unknown name.
    /// </summary>
    public Type Find<TBase>(string name, SourceLocation at, string kind, bool mayBeAbstract = false) =>
        types.TryGetValue(name, out var type) && type.IsAssignableTo(typeof(TBase)) && (mayBeAbstract || !type.IsAbstract)
            ? type
            : throw at.Error($"unknown {kind} '{name}'");
}

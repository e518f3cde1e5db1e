using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mossgate.Tools;

/// <summary>Mirrors the static fields of some assemblies in an array, which can be rewound like any other object.</summary>
internal sealed class StaticFields
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly FieldInfo[] variables;

    public StaticFields(params Assembly[] assemblies)
    {
        var fields = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && !field.Name.StartsWith("<>"))
            .ToLookup(field => field.IsInitOnly);
        variables = [.. fields[false]];
        Values = [.. variables.Concat(fields[true]).Select(field => field.GetValue(null))];
    }

    /// <summary>The fields that can be set, then the read-only ones.</summary>
    public object?[] Values { get; }

    public void Read()
    {
        for (var i = 0; i < variables.Length; i++)
        {
            if (variables[i].GetValue(null) is var value && !Equals(value, Values[i])) Values[i] = value;
        }
    }

    public void Write()
    {
        for (var i = 0; i < variables.Length; i++) variables[i].SetValue(null, Values[i]);
    }
}

/*
 * Finds, by reflection, the public instance field or property that a name in content stands for,
 * and pairs its type with its setter and name attribute for the code that fills it.
 */
using System.Reflection;

namespace Mossgate.Platform;

/// <summary>A public field or settable property that content fills by name.</summary>
public sealed record Member(Type Type, Action<object, object?> Set, KnownNameAttribute? Names)
{
    private const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// A readonly field, or a property without a public setter, counts as absent, and the error
    /// points at the line that names it.
    /// </summary>
    public static Member Find(Type owner, string name, SourceLocation at) =>
        owner.GetField(name, Visible) is { IsInitOnly: false } field
            ? new Member(field.FieldType, field.SetValue, field.GetCustomAttribute<KnownNameAttribute>())
        : owner.GetProperty(name, Visible) is { SetMethod.IsPublic: true } property
            ? new Member(property.PropertyType, property.SetValue, property.GetCustomAttribute<KnownNameAttribute>())
        : throw at.Error($"{owner.Name} has no field '{name}'");
}

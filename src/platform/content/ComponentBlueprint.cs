/*
 * Prepares a component once, when its template is read, so that each copy only has to be created
 * and filled. The constructor sorts the written fields into plain values, read at once, and
 * references, kept as searches because they need a built tree. Build applies the first kind, and
 * Link the second once the whole tree stands.
 */
using System.Reflection;

namespace Mossgate.Platform;

/// <summary>One component of a template: its class, the values of its fields, and its links to the rest of the tree.</summary>
public sealed class ComponentBlueprint
{
    private readonly List<(Member Member, object? Value)> values = [];
    private readonly List<(Member Member, Func<SceneObject, object?> Find)> links = [];

    public ComponentBlueprint(YamlMap.Entry entry, ContentLibrary content)
    {
        Type = content.Types.Find<Component>(entry.Key, entry.At, "component");
        At = entry.At;
        var fields = Type.GetCustomAttribute<InlineAttribute>() is { } inline
            ? [entry with { Key = inline.Field }]
            : entry.Value.Map.Entries;
        foreach (var (name, at, value) in fields)
        {
            // The name is looked up before the null check, so a misspelt field is reported even
            // without a value. A null leaves the field as the class sets it.
            var member = Member.Find(Type, name, at);
            if (value.IsNull) continue;
            if (Links.For(member.Type, value, content) is { } find) links.Add((member, find));
            else values.Add((member, content.Values.Read(member, value)));
        }
    }

    public Type Type { get; }
    public SourceLocation At { get; }

    internal Component Build()
    {
        var component = (Component)Activator.CreateInstance(Type)!;
        foreach (var (member, value) in values) member.Set(component, value);
        return component;
    }

    internal void Link(Component component)
    {
        // The component must already be on its object, where each search starts. Its own Link
        // comes last, so that it finds these references filled in.
        foreach (var (member, find) in links) member.Set(component, find(component.Object));
        if (component is ILinked linked) linked.Link();
    }
}

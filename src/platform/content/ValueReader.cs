/*
 * Turns YAML nodes into typed values through a table of readers keyed by type. The constructor
 * fills in the basic types and Register adds or replaces others. For a type not in the table,
 * ReaderFor picks a way to read it by its shape, and Read keeps that reader for next time. Arrays,
 * dictionaries and objects call back into Read for their parts, so a registered type also works
 * inside them. Bad values raise a ContentException at the YAML's own line.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Mossgate.Platform;

/// <summary>Turns YAML into values of the types that fields and ports have.</summary>
public sealed class ValueReader
{
    private readonly ContentLibrary content;
    private readonly ConcurrentDictionary<Type, Func<Yaml, object?>> readers;

    internal ValueReader(ContentLibrary content)
    {
        this.content = content;
        // Six-digit colours get an opaque alpha by padding: ff8000 is parsed as ff8000ff. A Sprite
        // is the first frame of the clip it names.
        readers = new()
        {
            [typeof(string)] = yaml => yaml.Text,
            [typeof(int)] = yaml => int.TryParse(yaml.Text, out var value) ? value : throw Expected("a whole number", yaml),
            [typeof(float)] = yaml => Number(yaml),
            [typeof(bool)] = yaml => bool.TryParse(yaml.Text, out var value) ? value : throw Expected("true or false", yaml),
            [typeof(Vector2)] = yaml =>
                yaml.Items is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw yaml.Error("expected [x, y]"),
            [typeof(Color)] = yaml => yaml.Text.Length is 6 or 8
                && uint.TryParse(yaml.Text.PadRight(8, 'f'), NumberStyles.HexNumber, null, out var rgba)
                ? Color.FromRgba(rgba)
                : throw Expected("a colour as rrggbb or rrggbbaa", yaml),
            [typeof(SpriteClip)] = Clip,
            [typeof(Sprite)] = yaml => Clip(yaml).Frames[0],
            [typeof(Template)] = ReadTemplate,
        };
    }

    /// <summary>
    /// A template that is named is compiled ahead, as what named it is: a pickup that an enemy drops, say, would otherwise be
    /// compiled on the frame that first drops one.
    /// </summary>
    private Template? ReadTemplate(Yaml yaml)
    {
        var path = content.Require(yaml, "template");
        content.Prepare(path);
        return content.FindTemplate(path);
    }

    /// <summary>Teaches the reader a type of the game's.</summary>
    public void Register<T>(Func<Yaml, T> read) => readers[typeof(T)] = yaml => read(yaml);

    public T Read<T>(Yaml yaml) => (T)(Read(typeof(T), yaml) ?? throw yaml.Error("a value is missing"));

    /// <summary>
    /// Only an absent or null value gives the fallback; a malformed one still throws. An array
    /// written as ~ gives the fallback too, not the empty array that Read(Type, Yaml) would make of
    /// it.
    /// </summary>
    public T Read<T>(Yaml? yaml, T fallback) => yaml is null or { IsNull: true } ? fallback : Read<T>(yaml);

    public object? Read(Member member, Yaml yaml)
    {
        // The check gets the YAML itself, because the converted value may no longer hold the name
        // that was written.
        member.Names?.Check(yaml, content);
        return Read(member.Type, yaml);
    }

    /// <summary>An object with the public fields that the map names filled in.</summary>
    public object Create(Type type, YamlMap fields)
    {
        // Activator needs a public constructor without parameters. A struct that declares none is
        // refused as well, since reflection reports none for it.
        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
            throw fields.Error($"a {type.Name} can't be written here");
        var created = Activator.CreateInstance(type)!;
        foreach (var (name, at, value) in fields.Entries)
        {
            var member = Member.Find(type, name, at);
            // A null value leaves what the constructor set. The member is looked up before this
            // test, so a misspelt name fails even when its value is null.
            if (!value.IsNull) member.Set(created, Read(member, value));
        }
        return created;
    }

    public object? Read(Type type, Yaml yaml)
    {
        // Null passes on for arrays, whose reader makes an empty one of it. Other reference types
        // become null, and value types have no way to show a missing value, so they throw.
        if (yaml.IsNull && !type.IsArray) return type.IsValueType ? throw yaml.Error("a value is missing") : null;
        // Two threads that miss the same type may both build a reader; the last one stored stays,
        // and either gives the same results.
        if (!readers.TryGetValue(type, out var read)) readers[type] = read = ReaderFor(type);
        return read(yaml);
    }

    private static ContentException Expected(string what, Yaml yaml) => yaml.Error($"expected {what}, not '{yaml.Text}'");

    /// <summary>
    /// Exponents are allowed, so 1e3 is 1000. NaN, and 1e99, which overflows to infinity, do parse,
    /// so IsFinite has to refuse them.
    /// </summary>
    private static float Number(Yaml yaml) =>
        float.TryParse(yaml.Text, NumberStyles.Float, null, out var value) && float.IsFinite(value)
            ? value
            : throw Expected("a number", yaml);

    private static object ReadEnum(Type type, Yaml yaml)
    {
        // IsDefined wants the exact name, case included, which keeps out the numbers and comma
        // lists that Parse would take. The cast unboxes, so the enum must be based on int.
        int One(Yaml name) => Enum.IsDefined(type, name.Text)
            ? (int)Enum.Parse(type, name.Text)
            : throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}", name);

        var isFlags = type.IsDefined(typeof(FlagsAttribute));
        // Flags are joined with OR: two names worth 1 and 4 give 5, a lone name gives itself and
        // an empty list gives 0.
        return Enum.ToObject(type, isFlags ? yaml.Items.Aggregate(0, (all, name) => all | One(name)) : One(yaml));
    }

    private SpriteClip Clip(Yaml yaml) =>
        content.Sprites.FindClip(yaml.Text) ?? throw yaml.Error($"unknown sprite '{yaml.Text}'");

    private Func<Yaml, object?> ReaderFor(Type type)
    {
        if (type.IsEnum) return yaml => ReadEnum(type, yaml);
        // Items turns a lone value into a list of one, so an array of one element needs no
        // brackets.
        if (type.IsArray) return yaml => ReadArray(type.GetElementType()!, yaml.Items);
        if (type.IsAssignableTo(typeof(IDictionary))) return yaml => ReadDictionary(type, yaml.Map);
        if (type.GetInterface(typeof(IAuthored<>).Name) != null)
        {
            // The type must itself declare a single public static Read that takes these two
            // parameters and returns a reference type. Binding it once to a delegate spares a
            // reflection call on each read.
            var read = type.GetMethod("Read", BindingFlags.Static | BindingFlags.Public)!
                .CreateDelegate<Func<Yaml, ContentLibrary, object>>();
            return yaml => read(yaml, content);
        }

        // Any other class is written out field by field, or kept in a file of its own and named by its path.
        return yaml => yaml is YamlScalar ? content.Load(type, content.Require(yaml, "file")) : Create(type, yaml.Map);
    }

    private Array ReadArray(Type element, IReadOnlyList<Yaml> items)
    {
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(Read(element, items[i]), i);
        return array;
    }

    private IDictionary ReadDictionary(Type type, YamlMap map)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Keys stay strings and the value type is the second generic argument, so the dictionary
        // must be a closed generic type with string keys. Null values are refused, unlike null
        // elements of an array of a reference type.
        foreach (var entry in map.Entries)
            dictionary[entry.Key] = Read(type.GenericTypeArguments[1], entry.Value) ?? throw entry.At.Error("a value is missing");
        return dictionary;
    }
}
